/*
 * Checks the content that ships with the game, such as atlases, item sprites, colours, config
 * values and tip texts, and the tip line when no tips are configured. Both tests step a started
 * game until the loading bar reaches 0.8, by which time the static registries they ask are filled.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Shell;

[Collection(TestGame.Collection)]
public class ContentTests
{
    [Fact]
    public void Shipped_registries_load_and_answer_by_name_and_id()
    {
        using var game = TestGame.Start();
        game.StepUntil(() => game.Loading.Fill >= 0.8f);

        Assert.Equal(ResourcesLoader.AtlasAddresses.Length, ResourcesLoader.AtlasAddresses.Count(a => ResourcesLoader.GetAtlas(a) is not null));
        Assert.Equal("UI_Icon_Gem", ResourcesLoader.LoadItemSprite((int)GoodsType.Gem)?.Name);
        // Unknown names and ids do not throw: a sprite comes back as null, a colour as white and a
        // config value as 0.
        Assert.Null(ResourcesLoader.LoadItemSprite(6000));
        Assert.Null(ResourcesLoader.LoadItemSprite(60001));
        Assert.NotNull(ResourcesLoader.LoadADIcon());

        var colors = ColorManager.Instance!;
        Assert.Equal(3, colors.GetCommonButtonColors(CommonButtonColor.GREEN).Distinct().Count());
        Assert.Equal(Color.White, colors.GetColor("NO_SUCH_COLOUR"));

        Assert.Equal(0.6f, GameConfig.GetConfigData("Time_Main_Camera_Zoom_Move"));
        Assert.Equal(0f, GameConfig.GetConfigData("No_Such_Key"));
        Assert.All(GameConfig.TipTextIndexes, id => Assert.DoesNotContain("string error", GameUtil.GetDes((int)id, Language.En)));
    }

    [Fact]
    public void No_configured_tips_leave_the_tip_line_empty()
    {
        using var game = TestGame.Start();
        game.StepUntil(() => game.Loading.Fill >= 0.8f);
        var empty = new ConfigTable();
        // The empty table takes the place of the loaded one. GameConfig is reset after that, so
        // that the tips come from the new table and not from values read earlier.
        Tables.Instance!.AddTable(typeof(ConfigTable), empty);
        empty.Load();
        GameConfig.Reset();
        game.GameScene.SetTipText(Language.En);
        Assert.Equal("", game.Loading.TipText);
    }
}
