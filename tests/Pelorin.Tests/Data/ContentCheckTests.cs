/*
 * Proves that the content check catches broken data by breaking a copy of the shipped content in
 * one place and looking for the expected report. Breakages lists the cases, and the theory hands
 * each one to CheckWith, which copies the content, makes the edit, runs ContentCheck on the copy
 * and deletes it. A case passes when some reported problem matches the blamed file, the row and
 * words of the reason. The cases quote shipped rows literally, so changing those tables or strings
 * can mean updating the matching case here.
 */
using Pelorin.Game.Data;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Data;

/// <summary>The costume upgrade cache is one per program, so the tests that load it take turns.</summary>
[CollectionDefinition(Name)]
public sealed class CostumeUpgradeCache
{
    /// <summary>
    /// The definition and each Collection attribute must use the same name. A class naming another
    /// collection could run in parallel with these tests and share the cache with them.
    /// </summary>
    public const string Name = "costume upgrade cache";
}

[Collection(CostumeUpgradeCache.Name)]
public class ContentCheckTests
{
    /// <summary>A copy of the shipped content with one cell changed (or one file removed).</summary>
    static IReadOnlyList<ContentProblem> CheckWith(string file, string find, string replace)
    {
        // Each case gets a folder of its own, so an edit reaches neither the shipped files nor
        // another case.
        var dir = Directory.CreateTempSubdirectory("pelorin-check-");
        try
        {
            // The check sees only these four folders, so content it reads from anywhere else must
            // be added here.
            foreach (var folder in new[] { "tables", "strings", "art", "audio" })
                Folders.CopyTree(Path.Combine(ShippedContentTests.Content, folder), Path.Combine(dir.FullName, folder));
            var path = Path.Combine(dir.FullName, file);
            // Two empty strings mean that the whole file is removed. An empty replacement alone
            // cuts out the text found, which is how a case drops a single row.
            if (replace.Length == 0 && find.Length == 0)
                File.Delete(path);
            else
            {
                var text = File.ReadAllText(path);
                // Stops a case whose text is no longer in the content, which would otherwise test
                // an unchanged copy. Cases that drop a row include its line feed, so they also
                // rely on the files using plain line feeds.
                Assert.Contains(find, text);
                // Only the first match changes, so the text to find must be long enough to hit the
                // intended row first.
                File.WriteAllText(path, ReplaceFirst(text, find, replace));
            }
            return ContentCheck.Run(dir.FullName);
        }
        finally
        {
            // Runs even when the assertion above or the check itself throws, so failing cases
            // leave no copies behind.
            dir.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Swaps the first ordinal match and keeps the rest: with "abcb", "b" and "x" the match is at
    /// 1, giving "a" + "x" + "cb". The text must occur, since an index of -1 would make the slice
    /// throw; CheckWith asserts that beforehand.
    /// </summary>
    static string ReplaceFirst(string text, string find, string replace)
    {
        var at = text.IndexOf(find, StringComparison.Ordinal);
        return text[..at] + replace + text[(at + find.Length)..];
    }

    /// <summary>
    /// Row numbers count the header as row 1, so the stage row beginning 1,3 is reported as row 4.
    /// Row 0 marks a problem that belongs to no single row, such as a missing id or two workers
    /// that collide. The file blamed need not be the file edited: a changed worker id in StageTable
    /// is reported against NPCTable, where the clash lies.
    /// </summary>
    public static TheoryData<string, string, string, string, int, string> Breakages => new()
    {
        // file, text to find, its replacement, the file blamed, its row, words of the reason
        { "tables/NPCTable.csv", "UI_Icon_Staff_Stocker,Cat_Gray", "UI_Icon_Staff_Stocker,cat_gray", "tables/NPCTable.csv", 2, "_Prefab 'cat_gray' is not a member of CatColorType" },
        { "tables/NPCTable.csv", "32101,Maker,Farmer", "32101,Maker,farmer", "tables/NPCTable.csv", 4, "_SubType 'farmer'" },
        { "tables/StageTable.csv", "1,18,4,31002,", "1,18,4,31021,", "tables/NPCTable.csv", 0, "the workers 31001 and 31021 collide" },
        { "tables/NPCTable.csv", "31011,Stocker,", "31011,Maker,Farmer", "tables/NPCTable.csv", 0, "special worker 31011 is a Maker Farmer but 31001" },
        { "tables/NPCTable.csv", "UI_Icon_Staff_Cashier,Cat_White", "UI_Icon_Staff_Cashier,Cat_Black", "tables/NPCTable.csv", 0, "leaving customers 4" },
        { "tables/ShopTable.csv", "15001,Piggybank", "15001,PiggyBank", "tables/ShopTable.csv", 16, "_ShopCategory 'PiggyBank'" },
        { "tables/ShopTable.csv", "Close,10002", "close,10002", "tables/ShopTable.csv", 14, "_ConType 'close'" },
        { "tables/GroupTimingTable.csv", "NotEnoughGem", "NotEnoughGems", "tables/GroupTimingTable.csv", 3, "_Condition 'NotEnoughGems'" },
        { "tables/ProductTable.csv", "10101,1,2101,10101", "10101,1,2101,10199", "tables/ProductTable.csv", 2, "art/Products/10199.svg" },
        { "tables/ProductTable.csv", "0,0,31001,1,5,10", "0,0,39999,1,5,10", "tables/ProductTable.csv", 2, "_DisplayNpc 39999 has no row in NPCTable" },
        { "tables/ProductTable.csv", "0,0,31001,1,5,10", "0,0,31001,1,5,30", "tables/ProductTable.csv", 2, "has only 30 levels" },
        { "tables/ProductTable.csv", "0,0,31001,1,5,10", "0,0,31001,1,6,10", "tables/ProductTable.csv", 2, "_UpgradeLevel 6 names level 6, which carries no reward" },
        { "tables/StageTable.csv", "1,3,2,10101,21011,2,", "1,3,2,10101,21011,99,", "tables/StageTable.csv", 4, "_UnlockLevel 99 is no level of stage 1" },
        // A worker the player pays for must have a product to carry: the second stocker once shelved nothing.
        { "tables/ProductTable.csv", "22001,5,10,32201,31002", "22001,5,10,32201,31001", "tables/StageTable.csv", 19, "hires a stocker that no product of stage 1 names" },
        { "tables/StageTable.csv", "1,16,4,32201,", "1,16,4,32202,", "tables/StageTable.csv", 17, "hires a maker that no product of stage 1 names" },
        { "tables/GachaRatioTable.csv", "1,5001,50001", "1,5001,59999", "tables/GachaRatioTable.csv", 2, "_Costume 59999 has no row in CostumeTable" },
        { "strings/en.csv", "2101,Tomato\n", "", "tables/ProductTable.csv", 2, "_Name 2101 has no English text" },
        { "tables/ProductPriceTable.csv", "1,2,4,7", "1,2,two,7", Path.Combine("tables", "ProductPriceTable.csv"), 3, "_Profit" },
        { "tables/ConfigTable.csv", "Const_Player_Speed,5\n", "", "tables/ConfigTable.csv", 0, "Const_Player_Speed has no row" },
        { "tables/CostumeTable.csv", "", "", Path.Combine("tables", "CostumeTable.csv"), 0, "is missing" },
        // The ids the code fixes, and the rules the screens rely on.
        { "tables/GachaTable.csv", "5004,5004,1000,0,0,100,UI_Gacha_Box_Unique\n", "", "tables/GachaTable.csv", 0, "the Unique box 5004 has no row" },
        { "tables/CostumeTable.csv", "50009,2,2,3109", "50099,2,2,3109", "tables/CostumeTable.csv", 0, "the default body costume 50009 has no row" },
        { "tables/ItemTable.csv", "45005,3,UI_Icon_Card_Rare_Body\n", "", "tables/ItemTable.csv", 0, "the held item 45005 has no row" },
        { "tables/ADTable.csv", "84010,0,,0,0,0,0,,0,2,0\n", "", "tables/ADTable.csv", 0, "the advert 84010 has no row" },
        { "tables/GachaTable.csv", "5001,5001,100,80,18,2", "5001,5001,100,70,28,2", "tables/GachaTable.csv", 2, "Normal odds of 70% but its entries weigh 80%" },
        { "tables/GachaRatioTable.csv", "52,5004,50003,20", "52,5004,50002,20", "tables/GachaTable.csv", 4, "holds costumes that are not Unique" },
        { "tables/CostumeUpgradeTable.csv", "1,Normal,1,0,", "1,Normal,1,2,", "tables/CostumeUpgradeTable.csv", 2, "grade Normal costs 2 cards" },
        { "tables/ShopTable.csv", "1605,,Goods,41001,60", "1605,,AD,41001,60", "tables/ShopTable.csv", 12, "an advert pays only for a gacha box" },
        { "tables/ShopTable.csv", "12001,Item,3,", "12001,Item,1,", "tables/ShopTable.csv", 8, "item rows must be in ascending location" },
        { "tables/GroupElementTable.csv", "-50%,IAP", "-50%,Goods", "tables/GroupElementTable.csv", 4, "of a timed-offer choice must be IAP" },
        { "tables/GroupElementTable.csv", "80011,8001", "11001,8001", "tables/GroupElementTable.csv", 2, "is also a shop row" },
        { "tables/GroupTimingTable.csv", "5,10002,InterstitialAd", "5,8005,InterstitialAd", "tables/GroupTimingTable.csv", 6, "no package of ShopTable with a popup" },
        { "tables/MachineTable.csv", "Hen,0,SFX_Chicken", "Hen,0,SFX_Hen", "tables/MachineTable.csv", 2, "_Sfx 'SFX_Hen' has no recipe audio/SFX_Hen.sound" },
        { "tables/MachineTable.csv", "Mill,0,SFX_Machine", "Mill,0,", "tables/MachineTable.csv", 9, "_Sfx is empty, so the machine would work without a sound" },
    };

    /// <summary>
    /// A case should break one rule and leave its neighbours intact. The odds case moves 80, 18, 2
    /// to 70, 28, 2, which still add up to 100, so the mismatch with the weights of the entries is
    /// what gets reported.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_cell_is_reported_with_its_file_row_and_reason(string file, string find, string replace, string blamed, int row, string reason)
    {
        var problems = CheckWith(file, find, replace);
        // One matching problem is enough, because a single edit may break several rules at once.
        // Slashes are evened out on both sides, since some paths are built with Path.Combine and
        // use backslashes on Windows.
        Assert.Contains(problems, p => p.File.Replace('\\', '/') == blamed.Replace('\\', '/') && p.Row == row && p.Reason.Contains(reason, StringComparison.Ordinal));
    }
}
