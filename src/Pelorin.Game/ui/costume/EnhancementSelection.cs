namespace Pelorin.Game.Ui;

/// <summary>
/// What the enhancement screen has chosen to give up: card slots (one card each) and material
/// costumes (each worth its card value), filling a gauge that never goes past the need.
/// </summary>
public sealed class EnhancementSelection
{
    readonly List<int> _cards = [];
    readonly List<int> _ids = [];
    readonly List<(int Position, int IdNumber, int Value)> _materials = [];

    public int MaxEXP { get; private set; }
    public int CurrentEXP { get; private set; }
    public int CardQuantity { get; private set; }
    public int SameIndex { get; private set; }

    public IReadOnlyList<int> SelectedCards => _cards;
    public IReadOnlyList<int> SelectedIDNumbers => _ids;
    public IReadOnlyList<(int Position, int IdNumber, int Value)> Materials => _materials;
    public bool IsFull => CurrentEXP >= MaxEXP && MaxEXP > 0;

    /// <summary>Starts over for a need, the cards held and the selectable materials with their costume rows.</summary>
    public void Reset(int maxEXP, int cardQuantity, IEnumerable<(int Position, int IdNumber, int Value)> materials, int sameIndex, Func<int, int> indexOf)
    {
        MaxEXP = maxEXP;
        CurrentEXP = 0;
        CardQuantity = cardQuantity;
        SameIndex = sameIndex;
        _indexOf = indexOf;
        _cards.Clear();
        _ids.Clear();
        _materials.Clear();
        _materials.AddRange(materials);
    }

    Func<int, int> _indexOf = _ => 0;

    public bool IsCardSelected(int k) => _cards.Contains(k);

    public bool IsMaterialSelected(int id) => _ids.Contains(id);

    /// <summary>Toggles a card; whether it is selected afterwards.</summary>
    public bool ClickCard(int k)
    {
        if (_cards.Remove(k))
        {
            CurrentEXP--;
            return false;
        }
        if (CurrentEXP >= MaxEXP)
            return false;
        _cards.Add(k);
        CurrentEXP++;
        return true;
    }

    /// <summary>Toggles a material worth <paramref name="value"/>; it is taken only when it fits what the gauge still needs.</summary>
    public bool ClickMaterial(int id, int value)
    {
        if (_ids.Remove(id))
        {
            CurrentEXP -= value;
            return false;
        }
        if (CurrentEXP + value > MaxEXP)
            return false;
        _ids.Add(id);
        CurrentEXP += value;
        return true;
    }

    /// <summary>
    /// Fills what is missing: cards first, then copies of the same costume, then the others, each
    /// group cheapest first and only as far as its running total stays within what was missing.
    /// A material chosen by hand counts in that total, so the run may stop early.
    /// </summary>
    public void AutoSelect()
    {
        var n = MaxEXP - CurrentEXP;
        for (var k = 0; n > 0 && k < CardQuantity; k++)
        {
            if (_cards.Contains(k))
                continue;
            _cards.Add(k);
            n--;
        }
        var same = _materials.Where(m => _indexOf(m.IdNumber) == SameIndex).OrderBy(m => m.Value).ThenBy(m => m.Position).ToList();
        var others = _materials.Where(m => _indexOf(m.IdNumber) != SameIndex).OrderBy(m => m.Value).ThenBy(m => m.Position).ToList();
        foreach (var group in new[] { same, others })
        {
            if (n < 0 || group.Count == 0)
                continue;
            var run = 0;
            var sum = 0;
            while (run < group.Count && sum + group[run].Value <= n)
            {
                sum += group[run].Value;
                run++;
            }
            for (var i = 0; i < run; i++)
            {
                if (_ids.Contains(group[i].IdNumber))
                    continue;
                _ids.Add(group[i].IdNumber);
                n -= group[i].Value;
            }
        }
        CurrentEXP = MaxEXP - n;
    }
}
