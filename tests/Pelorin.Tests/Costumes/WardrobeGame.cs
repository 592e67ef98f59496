using Pelorin.Game.Data;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Pelorin.Tests.Ui;

namespace Pelorin.Tests.Costumes;

/// <summary>The player's game with the display up, for the costume and gacha screens, and its restart from the same save.</summary>
sealed class WardrobeGame : IDisposable
{
    WardrobeGame(UiGame ui) => Ui = ui;

    public UiGame Ui { get; private set; }
    public TestGame Game => Ui.Game;
    public PopupManager Popups => Ui.Popups;
    public UserData Data => UserData.Instance;
    public UserCostumeData Costumes => Data.UserCostumeData;

    public static WardrobeGame Start(Action<UserData>? prepare = null) => new(UiGame.Start(prepare: prepare));

    /// <summary>Closes the game as a player would and starts it again on the same save.</summary>
    public TestGame Restart()
    {
        Game.Game.Dispose();
        var copy = Directory.CreateTempSubdirectory("pelorin-wardrobe-save-");
        foreach (var file in Directory.GetFiles(Game.DataDirectory))
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        Ui.Dispose();
        var again = TestGame.Start(prepare: dir =>
        {
            foreach (var file in Directory.GetFiles(copy.FullName))
                File.Copy(file, Path.Combine(dir, Path.GetFileName(file)), overwrite: true);
        });
        copy.Delete(recursive: true);
        again.StepUntil(() => again.GameScene.IsLoadComplete);
        return again;
    }

    /// <summary>Owns costumes of the rows given, at level 1, and the id of each in the same order.</summary>
    public List<int> Own(params int[] costumeIndexes)
    {
        var before = Costumes.CurrentIDNumber;
        Costumes.AddCostumes(costumeIndexes);
        return [.. Enumerable.Range(before, costumeIndexes.Length)];
    }

    public void Open(PopupBase popup) => Ui.Settle(popup);

    public static ShopTableData ShopRow(int index) => Tables.Instance!.GetTable<ShopTable>()!.GetData(index);

    public void Dispose() => Ui.Dispose();
}
