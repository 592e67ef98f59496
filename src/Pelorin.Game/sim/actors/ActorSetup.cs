using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>Makes the scene's actors that live for the whole run: the player's cat and its stick.</summary>
public static class ActorSetup
{
    public const string JoystickBackSprite = "UI_Joystick_Back";
    public const string JoystickHeadSprite = "UI_Joystick_Head";
    public const string PlayerTag = "Player";

    // The orange tabby in the straw hat and apron.
    const CatColorType PlayerColor = CatColorType.Cat_Orange;

    /// <summary>
    /// The player and the stick, made once the atlases are loaded (the first stage build); later
    /// calls hand back the same player.
    /// </summary>
    public static Player EnsurePlayer(GameScene scene)
    {
        if (scene.player is { IsAttached: true } existing && !existing.Node.IsDestroyed)
            return existing;
        var game = scene.Game;
        var root = game.World.Add(new Node(PlayerTag) { Tag = PlayerTag });
        var body = root.AddComponent(new KinematicBody2D());
        root.AddComponent(new CircleCollider2D { Radius = 0.25f, Offset = new Vector2(0, 0.12f) });
        var bodyNode = root.Add(new Node(ActorTemplates.BodyName));
        var rig = CatRig.Build(PlayerColor, name => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_CostumeParts, name));
        rig.Node.Name = "Cat";
        bodyNode.Add(rig.Node);
        var catBody = rig.Node.AddComponent(new CatBody { Rig = rig });
        catBody.InitCatBody(true);
        catBody.SetHeadCostume(0);
        catBody.SetBodyCostume(0);
        var stack = ActorTemplates.BuildCarriedStack(bodyNode);
        var marker = bodyNode.Add(new Node("MaxStack"));
        marker.AddComponent(new SpriteRenderer { Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_InGame, InGameSprites.BadgeMax) });
        marker.SetActive(false);
        var player = root.AddComponent(new Player { catBody = catBody, productStacker = stack, bodyTransform = bodyNode, maxStackObject = marker, body = body });
        player.IsPopupOpen = () => Ui.PopupManager.Instance?.IsPopup == true;
        scene.player = player;
        // Sounds of the world are heard from where the cat stands.
        if (SoundManager.Instance is { } sound)
            sound.PlayerBodyPosition = () => bodyNode.IsDestroyed ? null : bodyNode.Position2;
        scene.customerParent ??= game.World.Add(new Node("Customers"));
        game.CameraManager.Player = root;

        var joystick = game.Ui.Add(new Joystick(
            ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_InGame, JoystickBackSprite),
            ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_InGame, JoystickHeadSprite)));
        joystick.SetAsFirstSibling();
        scene.joystick = joystick;
        WorldBubbleLayer.Of(game.Ui).SiblingIndex = 1;
        joystick.Init(player, game.Camera);
        return player;
    }
}
