/*
 * Plays the outcome of a costume level-up and keeps the popup open until it has finished.
 * ShowCostumeLevelUpPopup takes the record from before the rise, fills the texts for that level
 * and the next, sets BlockClose and starts waitPopupAnimation. That routine runs PlayLevelUp,
 * waits for _state to reach LevelUpIdle, then queues the rare and unique rows in one tween
 * sequence. The sequence ends in DoneLevelUpPopup, which shows the closing text and clears
 * BlockClose, so a change that drops this last step leaves the popup locked.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The result of a level-up: the costume springs up at its new level, the sales revenue shows
/// before and after, and the rare and unique rows slide in one after the other. It cannot be
/// closed until all of that has played.
/// </summary>
public sealed class PopupCostumeLevelUp : PopupBase
{
    public const string LevelUpIdle = "Costume_LevelUp_Idle";
    /// <summary>
    /// Used for both the scale tween and the wait after it, so the idle state is set when the pop
    /// is due to end.
    /// </summary>
    const float PopSeconds = 0.45f;

    readonly Label levelUpText = new("", TextStyles.Title with { FontSize = 46 }) { Size = new Vector2(560, 60) };
    readonly Image glow = new Image(null, "glow") { Size = new Vector2(300, 300), IgnoreLayout = true, RaycastTarget = false }.Art(CostumeArt.Rays);
    readonly CostumeSlotElement costumeSlotElement = new("level up slot") { Size = new Vector2(170, 170), Interactable = false };
    readonly Widget costumeAnimator = new("costume") { Size = new Vector2(200, 200) };
    readonly CostumeGradeElement costumeGradeElement = new();
    readonly Label costumeNameText = new("", TextStyles.Name with { FontSize = 32, Align = TextAlign.Center }) { Size = new Vector2(500, 46), ShrinkToFit = true };
    readonly Label salesrevenueText = new("", TextStyles.Name with { FontSize = 26 }) { FlexibleWidth = 1, Size = new Vector2(0, 44), ShrinkToFit = true };
    readonly Label beforeSalesRevenueText = new("", TextStyles.Amount with { FontSize = 27, Color = UiArt.SoftBrown }) { Size = new Vector2(96, 44) };
    readonly Image arrow = new Icon(null, "arrow") { Size = new Vector2(30, 30) }.Art(CostumeArt.Arrow);
    readonly Label afterSalesRevenueText = new("", TextStyles.Amount with { FontSize = 30, Color = UiArt.MoneyGreen }) { Size = new Vector2(110, 44) };
    readonly CostumeBuffElement rareBuffElement = new();
    readonly CostumeBuffElement uniqueBuffElement = new();
    readonly Label completeText = new("", TextStyles.Body) { Size = new Vector2(500, 40) };
    string _state = "";

    public PopupCostumeLevelUp() : base(nameof(PopupCostumeLevelUp)) { }

    public bool Completed => completeText.ActiveSelf;
    public string State => _state;
    public CostumeSlotElement Slot => costumeSlotElement;
    public string BeforeText => beforeSalesRevenueText.Text;
    public string AfterText => afterSalesRevenueText.Text;
    public CostumeBuffElement RareRow => rareBuffElement;
    public CostumeBuffElement UniqueRow => uniqueBuffElement;

    protected override Widget Build()
    {
        // Glow and slot share this parent, so scaling it makes both spring up as one.
        costumeAnimator.Add(glow);
        glow.Anchor = new Vector2(0.5f, 0.5f);
        costumeAnimator.Add(costumeSlotElement);
        costumeSlotElement.Anchor = new Vector2(0.5f, 0.5f);
        var sales = new ListRow { Size = new Vector2(560, 80) };
        sales.Add(salesrevenueText);
        sales.Add(beforeSalesRevenueText);
        sales.Add(arrow);
        sales.Add(afterSalesRevenueText);
        // The rows slide in place: they take no part in the column's own placing of them.
        var rows = new Widget("rows") { Size = new Vector2(560, 130) };
        rows.Add(rareBuffElement);
        rows.Add(uniqueBuffElement);
        // With anchor and pivot at zero, Offset counts from the top left of the holder, which is
        // how the slide places the rows.
        rareBuffElement.Anchor = uniqueBuffElement.Anchor = Vector2.Zero;
        rareBuffElement.Pivot = uniqueBuffElement.Pivot = Vector2.Zero;
        return new Dialog(width: 620) { levelUpText, costumeAnimator, costumeGradeElement, costumeNameText, sales, rows, completeText };
    }

    public void ShowCostumeLevelUpPopup(CostumeUserData before)
    {
        // The new level is worked out here, not read back: a record at level 3 is shown and logged
        // as 3 to 4. Passing the record after the rise would show one level too many.
        var level = before.CostumeLevel;
        Qob_Log.Log("m_costume_levelup",
        [
            new("idx", before.CostumeIndex.ToString(CultureInfo.InvariantCulture)),
            new("b_level", level.ToString(CultureInfo.InvariantCulture)),
            new("a_level", (level + 1).ToString(CultureInfo.InvariantCulture)),
        ]);
        Qob_Log.SimpleLog("m_upgrade_costume_first");
        ShowPopup();
        Dialog.Title = CostumeTexts.Get(CostumeTexts.Enhance);
        levelUpText.Text = CostumeTexts.Get(CostumeTexts.LevelUp);
        completeText.Text = CostumeTexts.Get(CostumeTexts.Complete);
        completeText.SetActive(false);
        BlockClose = true;
        var row = CostumeRows.Get(before.CostumeIndex);
        costumeGradeElement.SetGrade(CostumeRows.Grade(row));
        costumeNameText.Text = CostumeRows.Name(row);
        costumeSlotElement.SetCostumeTableData(before.CostumeIndex, level + 1);
        costumeSlotElement.SetEquipData(false);
        costumeSlotElement.SetReddot(false, null);
        var (main, rare, unique) = row.GetBuffValuesByLevel(level);
        var (nextMain, nextRare, nextUnique) = row.GetBuffValuesByLevel(level + 1);
        var mainRow = CostumeRows.Buff(row._MainBuff);
        // The line is named by the buff it shows, which is not always the sales revenue.
        salesrevenueText.Text = UiTexts.Get(mainRow._Name);
        beforeSalesRevenueText.Text = mainRow.GetBuffValueString(main);
        afterSalesRevenueText.Text = mainRow.GetBuffValueString(nextMain);
        rareBuffElement.SetActive(false);
        uniqueBuffElement.SetActive(false);
        var isRare = row._RareBuff >= 1;
        var isUnique = isRare && row._UniqueBuff >= 1;
        // A next value of 0 stands for no change, so a buff that stays at 5 is passed as 5 and 0.
        if (isRare)
            rareBuffElement.SetData(row._RareBuff, rare, rare == nextRare ? 0 : nextRare, GradeType.Rare);
        if (isUnique)
            uniqueBuffElement.SetData(row._UniqueBuff, unique, unique == nextUnique ? 0 : nextUnique, GradeType.Unique);
        // Ends a routine left from an earlier showing, which would otherwise move the same rows
        // alongside the new one.
        StopAllRoutines();
        StartRoutine(waitPopupAnimation(row._RareBuff > 0, isUnique), nameof(waitPopupAnimation));
        SoundManager.Instance?.PlaySFX(SFXType.SFX_Costume_Upgrade_Success, null);
    }

    IEnumerable<Wait> PlayLevelUp()
    {
        // Replaces the idle state left by an earlier showing, so State reports the pop while it
        // plays.
        _state = "Costume_LevelUp";
        costumeAnimator.LocalScale = new Vector3(0.3f, 0.3f, 1);
        Tweens.Value(this, 0.3f, 1f, PopSeconds, s => costumeAnimator.LocalScale = new Vector3(s, s, 1)).SetEase(Ease.OutBack).SetTarget(costumeAnimator);
        // One turn takes 6 seconds and repeats without end, so it must be killed by its target, as
        // ClosePopup does.
        Tweens.Value(this, 0f, 360f, 6f, r => glow.LocalRotation = r).SetLoops(-1).SetTarget(glow);
        yield return Wait.Seconds(PopSeconds);
        _state = LevelUpIdle;
    }

    public IEnumerable<Wait> waitPopupAnimation(bool isRare, bool isUnique)
    {
        yield return Wait.For(PlayLevelUp());
        yield return Wait.Until(() => _state == LevelUpIdle);
        // The unique row sits 66 below the rare one, or takes its place at 0 when there is none.
        var uniqueY = isRare ? 66 : 0;
        // The rows start at the offset where Slide begins, so they do not jump when they appear.
        rareBuffElement.Offset = new Vector2(-10, 0);
        uniqueBuffElement.Offset = new Vector2(-10, uniqueY);
        // The pause grows with the rows to come. With both, it is 0.5 + 0.2 + 0.2 = 0.9 s, and two
        // slides of 1/3 s bring the sequence to about 1.57 s; with neither, it is 0.5 s.
        var seq = Tweens.Sequence(this).AppendInterval(0.5f + (isRare ? 0.2f : 0) + (isUnique ? 0.2f : 0));
        if (isRare)
            Slide(seq, rareBuffElement, 0);
        if (isUnique)
            Slide(seq, uniqueBuffElement, uniqueY);
        seq.AppendCallback(DoneLevelUpPopup);
    }

    /// <summary>
    /// Each step is appended, so a second row starts after the first has settled. A row slides from
    /// -10 to 5, past its place, and back to 0, at 1/6 s each way.
    /// </summary>
    void Slide(Sequence seq, CostumeBuffElement element, float y)
    {
        seq.AppendCallback(() => element.SetActive(true));
        seq.Append(Tweens.Value(this, -10f, 5f, 1 / 6f, x => element.Offset = new Vector2(x, y)));
        seq.Append(Tweens.Value(this, 5f, 0f, 1 / 6f, x => element.Offset = new Vector2(x, y)));
    }

    public void DoneLevelUpPopup()
    {
        completeText.SetActive(true);
        BlockClose = false;
    }

    public override void ClosePopup()
    {
        Tweens.Kill(glow);
        Tweens.Kill(costumeAnimator);
        base.ClosePopup();
    }
}
