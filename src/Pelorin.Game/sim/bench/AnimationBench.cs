/*
 * Builds a row of four dressed cats in a line, then drives them from the keyboard and two buttons.
 * Open does all the setup: it makes each cat's rig, body and pile, hands the animators and piles
 * to the one bench component, and adds a text field whose content is read when Add is clicked.
 * After that, Update turns key presses into animator states, while AddProducts and RemoveAll work
 * on the piles.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>
/// The animation bench: a row of cats. Q, W, E and R play idle, run, sleep and wake-up on all of
/// them, Space switches the carrying pose, and the buttons put a product of the typed id on every
/// cat's pile or empty the piles.
/// </summary>
public sealed class AnimationBench : Component
{
    public const string Name = "animations";

    static readonly CatColorType[] Cats = [CatColorType.Cat_Orange, CatColorType.Cat_Gray, CatColorType.Cat_Tuxedo, CatColorType.Cat_Siamese];

    /// <summary>
    /// Open fills both lists in the same loop, one entry per cat, so equal indices belong to the
    /// same cat.
    /// </summary>
    readonly List<Animator> animators = [];
    readonly List<ProductStacker> testStacks = [];
    bool _carrying;

    public static void Open(PelorinGame game)
    {
        var root = game.World.Add(new Node("AnimationBench"));
        var bench = root.AddComponent(new AnimationBench());
        for (var i = 0; i < Cats.Length; i++)
        {
            // The row is centred on x = 0: with four cats and a step of 1.3 they stand at -1.95,
            // -0.65, 0.65 and 1.95. Adding a colour to Cats means shifting the start as well.
            var cat = root.Add(new Node(Cats[i].ToString()) { LocalPosition = new Vector3(-1.95f + 1.3f * i, 0, 0) });
            var body = cat.Add(new Node(ActorTemplates.BodyName));
            var rig = CatRig.Build(Cats[i], n => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_CostumeParts, n));
            body.Add(rig.Node);
            var dressed = rig.Node.AddComponent(new CatBody { Rig = rig });
            dressed.InitCatBody(i == 0);
            dressed.SetHeadCostume(0);
            dressed.SetBodyCostume(0);
            var stack = ActorTemplates.BuildCarriedStack(body);
            stack.Init(-1, null, null, rig.Animator, false);
            stack.MaxProductCount = 12;
            bench.animators.Add(rig.Animator);
            bench.testStacks.Add(stack);
        }
        game.Camera.OrthographicSize = 5f;
        game.Camera.Node.Position = new Vector3(0, 1, game.Camera.Node.Position.Z);

        var input = game.Ui.Add(new TextField { Text = "10101", Size = new Vector2(220, 70), Anchor = new Vector2(0.5f, 1), Offset = new Vector2(-200, -120) });
        game.Ui.Add(LabelledButton("Add", () => bench.AddProducts(input.Text), new Vector2(40, -120)));
        game.Ui.Add(LabelledButton("Remove all", bench.RemoveAll, new Vector2(250, -120)));
    }

    static Button LabelledButton(string text, Action click, Vector2 offset)
    {
        var button = new Button(ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Common, "UI_Button_Bg"), click)
        {
            Size = new Vector2(190, 70),
            Anchor = new Vector2(0.5f, 1),
            Offset = offset,
            Type = ImageType.Sliced,
        };
        button.Add(new Label(text, TextStyle.Default with { FontSize = 28, Color = Color.Outline, OutlineWidth = 0 }) { FillParent = true });
        return button;
    }

    void AddProducts(string typed)
    {
        // Text that is no number, an id of zero or below, or a missing prefab manager ends the
        // click with nothing changed. The check runs before any product is taken, so no pile is
        // left half served.
        if (!int.TryParse(typed.Trim(), out var productIndex) || productIndex <= 0 || PrefabManager.Instance is not { } prefabs)
            return;
        // Each pile gets a product of its own, which is given its data before it is pushed.
        foreach (var stack in testStacks)
            if (prefabs.GetPrefab<Product>(PoolKeys.KEY_Product, stack.GetStackParentTransform(0)) is { } product)
            {
                product.SetProductData(productIndex);
                stack.Push(product);
            }
    }

    void RemoveAll()
    {
        foreach (var stack in testStacks)
            stack.Kill();
    }

    protected override void Update()
    {
        if (Node.Scene is not { } scene)
            return;
        foreach (var e in scene.Input.Events)
        {
            if (e.Kind != InputKind.KeyDown)
                continue;
            // Other keys give null and so leave the current animation alone; Space is one of them
            // and is handled separately below.
            var state = e.Key switch
            {
                Key.Q => CatAnimations.Idle,
                Key.W => CatAnimations.RunState,
                Key.E => CatAnimations.SleepState,
                Key.R => CatAnimations.WakeUp,
                _ => null,
            };
            if (state is not null)
                foreach (var animator in animators)
                    animator.Play(state);
            if (e.Key == Key.Space)
            {
                _carrying = !_carrying;
                foreach (var animator in animators)
                {
                    // The arm pose is started on both switches; the layer's weight alone decides
                    // whether it shows. The base layer goes on playing, so a cat can run or idle
                    // with its arms up.
                    animator.Play(CatAnimations.ArmHold, CatAnimations.CarryLayer);
                    animator.SetLayerWeight(CatAnimations.CarryLayer, _carrying ? 1 : 0);
                }
            }
        }
    }
}
