using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>A gacha box drawn as its body with its lid on top, so that the opening can lift the lid away.</summary>
public sealed class GachaBoxPicture : Widget
{
    /// <summary>A box's picture is its pack name with "_02" (the body) and "_01" (the lid), in the shop atlas.</summary>
    public const string LidSuffix = "_01", BodySuffix = "_02";

    public GachaBoxPicture() : base("box")
    {
        Body = Add(new Icon(null, "pack body") { FillParent = true });
        Lid = Add(new Icon(null, "pack head") { FillParent = true });
    }

    public Image Body { get; }
    public Image Lid { get; }
    public string Pack { get; private set; } = "";

    public void SetPack(string? pack)
    {
        Pack = pack ?? "";
        Body.Sprite = CostumeArt.Shop(Pack + BodySuffix);
        Lid.Sprite = CostumeArt.Shop(Pack + LidSuffix);
        Lid.LocalPosition = Vector3.Zero;
        Lid.LocalRotation = 0;
        Lid.Alpha = 1;
        LocalRotation = 0;
    }
}
