using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// One pooled item of a pile: a product of the product table, or a money piece (all fields zero).
/// It lives in the pool "KEY_Product" between uses.
/// </summary>
public sealed class Product : Component
{
    ProductTableData productData;

    public required SpriteRenderer graphic { get; init; }

    public ProductTableData ProductData => productData;

    /// <summary>The product id of this item; 0 for a money piece.</summary>
    public int ProductIndex => productData._Index;

    public void SetProductData(int productIndex)
    {
        Tweens.Kill(Node);
        if (productIndex > 0)
        {
            productData = Tables.Instance?.GetTable<ProductTable>()?.GetData(productIndex) ?? default;
            graphic.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, productData._Icon);
        }
        Node.SetActive(true);
    }

    public void SetProductMoney()
    {
        Tweens.Kill(Node);
        productData = default;
        graphic.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, ProductSprites.Money);
        Node.SetActive(true);
    }

    public void Kill()
    {
        Tweens.Kill(Node);
        PrefabManager.Instance?.KillPrefab(PoolKeys.KEY_Product, Node);
    }

    /// <summary>The pooled template: an item drawn a little above its slot, its pivot at its foot.</summary>
    public static Node Build()
    {
        var node = new Node("Product");
        var graphic = node.Add(new Node("Graphic")).AddComponent(new SpriteRenderer());
        node.AddComponent(new Product { graphic = graphic });
        return node;
    }
}
