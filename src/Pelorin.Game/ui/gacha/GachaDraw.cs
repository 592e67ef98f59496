using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.Ui;

/// <summary>The costumes of one opening: the weighted draws and the shuffle that hides which of ten was the Unique one.</summary>
public static class GachaDraw
{
    /// <summary>The box whose entries give the first of ten draws of the rare box: Unique costumes only.</summary>
    public const int UniqueGacha = GachaTable.UniqueGacha;

    public const int TenDraws = 10;

    /// <summary>The everyday box, also the advert box.</summary>
    public const int NormalGacha = GachaTable.NormalGacha;

    /// <summary>The box each draw of an opening uses, in draw order.</summary>
    public static int BoxOfDraw(int gachaIndex, int count, int i) =>
        i == 0 && count == TenDraws && gachaIndex == GameConfig.RareGacha ? UniqueGacha : gachaIndex;

    /// <summary>
    /// Draws <paramref name="count"/> costumes and shuffles them, each item i swapped with one
    /// before it. A draw that yields no costume is left out.
    /// </summary>
    public static List<int> Run(int gachaIndex, int count, Func<int, int> drawFrom, SeededRandom random)
    {
        var list = new List<int>(count);
        for (var i = 0; i < count; i++)
            list.Add(drawFrom(BoxOfDraw(gachaIndex, count, i)));
        for (var i = 0; i < list.Count; i++)
        {
            var j = i == 0 ? 0 : random.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
        list.RemoveAll(c => c <= 0);
        return list;
    }

    /// <summary>Whether every box an opening needs has entries to draw from, so that a payment is never taken for nothing.</summary>
    public static bool CanDraw(int gachaIndex, int count)
    {
        var ratios = Tables.Instance?.GetTable<GachaRatioTable>();
        if (ratios is null)
            return false;
        for (var i = 0; i < Math.Min(count, 2); i++)
            if (ratios.GetGachaTotal(BoxOfDraw(gachaIndex, count, i)) <= 0)
                return false;
        return true;
    }
}
