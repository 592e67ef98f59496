namespace Pelorin.Game.Data;

/// <summary>
/// Sprite names of the product atlas. A product's sprite is named by its id, so these are the goods of
/// the first two markets and the money piece that the counter stacks.
/// </summary>
public static class ProductSprites
{
    public const string Atlas = "Products";

    public const string Tomato = "10101";
    public const string Carrot = "10102";
    public const string Egg = "10111";
    public const string CarrotJuice = "10112";
    public const string Wheat = "10201";
    public const string Strawberry = "10202";
    public const string StrawberryJam = "10211";
    public const string Flour = "10212";
    public const string Bread = "10213";
    public const string StrawberryCake = "10221";
    public const string Money = "Money_02";
}
