using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>The pooled templates of the actors: customers, items and wish bubbles.</summary>
public static class ActorTemplates
{
    public const string BodyName = "Body";
    public const string StackName = "Stack";

    // Made in advance so that the first rush of customers builds nothing.
    const int PreloadCustomers = 6;
    const int PreloadProducts = 40;
    const int PreloadBubbles = 6;

    static bool s_registered;

    /// <summary>Adds the templates to the catalogue once per process, before start-up makes the pools.</summary>
    public static void Register()
    {
        if (s_registered)
            return;
        s_registered = true;
        PrefabManager.RegisterTemplate(PoolKeys.KEY_Product, Product.Build, PreloadProducts);
        PrefabManager.RegisterTemplate(PoolKeys.KEY_Customer, BuildCustomer, PreloadCustomers);
        PrefabManager.RegisterTemplate(PoolKeys.KEY_Product_Bubble_Customer, () => new ProductsBubble(1), PreloadBubbles);
    }

    /// <summary>A pile carried in front of a cat: one column held up on its paws, in front of the whole rig.</summary>
    public static ProductStacker BuildCarriedStack(Node body)
    {
        var stackNode = body.Add(new Node(StackName) { LocalPosition = new Vector3(-0.36f, 0.3f, -0.05f) });
        var stack = stackNode.AddComponent(new ProductStacker());
        stack.productParents.Add(stackNode.Add(new Node("Stack_0")));
        stackNode.AddComponent(new StackSway { Stack = stack });
        return stack;
    }

    public static Node BuildCustomer()
    {
        var root = new Node("Customer") { Tag = "Customer" };
        root.AddComponent(new KinematicBody2D());
        root.AddComponent(new CircleCollider2D { Radius = 0.22f, Offset = new Vector2(0, 0.1f) });
        var touch = root.Add(new Node("Touch"));
        var tapArea = touch.AddComponent(new BoxCollider2D { Size = new Vector2(0.7f, 1.1f), Offset = new Vector2(0, 0.5f), IsTrigger = true });
        var clickable = touch.AddComponent(new ClickableObject { boxCollider = tapArea });
        var body = root.Add(new Node(BodyName));
        body.Add(new Node(Customer.BubblePointName) { LocalPosition = new Vector3(0, 1.35f, 0) });
        var stack = BuildCarriedStack(body);
        var bag = body.Add(new Node("PaperBag") { LocalPosition = new Vector3(-0.3f, 0.3f, -0.04f) });
        bag.AddComponent(new SpriteRenderer { Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_InGame, PaperBagSprite) });
        var manager = root.AddComponent(new CatBodyManager { bodyParent = body });
        root.AddComponent(new Customer { catBodyManager = manager, paperBag = bag, productStacker = stack, bodyTransform = body, _clickableObject = clickable });
        return root;
    }

    /// <summary>The bag a served customer carries away.</summary>
    public const string PaperBagSprite = "UI_Paper_Bag";
}
