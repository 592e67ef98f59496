namespace Pelorin.Game.Shell;

/// <summary>The world's effects; each has one template registered with the object templates.</summary>
public enum VFX_Type
{
    VFX_Smoke_02 = 0,
    VFX_Smoke_03 = 1,
    VFX_Buff_CH = 2,
    VFX_Buff_NPC = 3,
    VFX_Spawn_NPC = 4,
    VFX_Change_CH = 5,
    VFX_ForceMachine = 6,
    VFX_Buff_Machine = 7,
    VFX_Clock = 8,
}
