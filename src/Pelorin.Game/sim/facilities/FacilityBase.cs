using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Sim;

/// <summary>
/// Every facility of a stage: hidden until its parent in the unlock tree is bought, then offered
/// with a purchase zone and a price bubble, then bought, when its body shows (and, unless walkable,
/// turns solid once nobody stands in it). Kinds override the four set-up steps in order.
/// </summary>
public partial class FacilityBase : Component
{
    StageTableData stageData;
    int stageLevel;
    Node? position;
    float _purchaseTimer;
    RoutineHandle _collisionWait;

    protected Player? player;
    protected bool _isInit;

    public FacilityType facilityType { get; init; }

    /// <summary>The kind's working animation (none for kinds that do not move).</summary>
    public FacilityAnimator? processAnimator { get; set; }

    public Node? bodyObject { get; set; }

    public ColliderTrigger? purchaseTrigger { get; set; }

    public PurchaseBubble? purchaseBubble { get; set; }

    public bool isPurchased { get; private set; }

    public bool defaultWalkable { get; set; }

    public Node? vfxPoint { get; set; }

    /// <summary>What the template gave this facility: zones, stacks, rally and bubble points.</summary>
    public FacilityParts Parts { get; set; } = new();

    /// <summary>The stage this facility belongs to (set when the stage builds it).</summary>
    public StageObject? Stage { get; set; }

    public StageTableData StageData
    {
        get => stageData;
        set
        {
            stageData = value;
            stageLevel = value._Level;
        }
    }

    public int StageLevel { get => stageLevel; set => stageLevel = value; }

    public FacilityType FacilityType => facilityType;

    public Node BodyTransform => bodyObject ?? Node;

    public Node PurchaseTransform => purchaseTrigger?.Node ?? Node;

    public PurchaseBubble? PurchaseBubble { set => purchaseBubble = value; }

    public Node VFXPoint => vfxPoint ?? Node;

    /// <summary>The product (or kind-specific value) of this facility's row.</summary>
    public int ValueId => stageData._ValueId1;

    PolygonCollider2D? BodyCollider => bodyObject?.GetComponent<PolygonCollider2D>();

    NavMeshObstacle? NavModifier => bodyObject?.GetComponent<NavMeshObstacle>();

    /// <summary>Shows, offers or buys the facility (called by the stage).</summary>
    public void SetPurchaseCondition(bool isPurchasable, bool isPurchased, bool isLoad)
    {
        Node.SetActive(isPurchasable);
        purchaseTrigger?.Node.SetActive(!isPurchased);
        bodyObject?.SetActive(isPurchased);
        this.isPurchased = isPurchased;
        ShowOffer(isPurchasable && !isPurchased);

        if (!isPurchasable)
        {
            SetWalkable(true);
            return;
        }
        InitFacility();
        if (!isPurchased)
        {
            SetWalkable(true);
            return;
        }
        SetWalkable(defaultWalkable);
        purchaseBubble?.Kill();
        purchaseBubble = null;
        if (Ui.TutorialManager.Instance is { } tutorial)
        {
            tutorial.ClearTutorial_InGame_Purchase(this);
            if (FacilityType == FacilityType.Farm)
                tutorial.ShowTutorial_InGame(TutorialStep_InGame.Stack, PurchaseTransform, Ui.TutorialArrowDir.Bottom);
        }
        PurchasedCB(isLoad);
        if (!isLoad)
            Services.Qob_Log.Log("m_open_machine", [new("layer", stageLevel.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
    }

    /// <summary>Drawings that only stand while the facility is for sale (an expansion's rope).</summary>
    protected virtual void ShowOffer(bool shown) => Node.FindChild("Offer")?.SetActive(shown);

    /// <summary>One-time set-up: the kind's stacks, zones and processes, then the purchase zone.</summary>
    public void InitFacility()
    {
        if (_isInit)
            return;
        _isInit = true;
        player = GameScene.Instance?.player;
        if (player is null)
            return;
        InitStacker();
        InitTrigger();
        InitProcess();
        if (purchaseTrigger is null)
            return;
        purchaseTrigger.WhilePlayerIn(
            () =>
            {
                _purchaseTimer += Node.Scene!.Time.DeltaTimeF;
                if (_purchaseTimer >= GameConfig.Time_Facility_Purchase_Pretime)
                    player.TryPurchase(this);
            },
            entered: () => _purchaseTimer = 0,
            left: () => player.PurchaseExit());
    }

    public virtual void InitStacker() { }

    public virtual void InitTrigger() { }

    public virtual void InitProcess() { }

    /// <summary>
    /// The kind's purchase hook; a silent purchase (replay, free unlock) passes <paramref name="isLoad"/>.
    /// A purchase in play tells the piggy bank, which counts the paid product facilities.
    /// </summary>
    public virtual void PurchasedCB(bool isLoad)
    {
        if (!isLoad)
            UIManager.Instance?.MeowBankButton.OnMeowBankEarned(stageData, VFXPoint);
    }

    /// <summary>Walkable bodies are triggers at once; solid ones wait until nobody stands inside.</summary>
    public void SetWalkable(bool value)
    {
        _collisionWait.Stop();
        if (BodyCollider is { } body)
        {
            body.IsTrigger = true;
            if (!value)
                _collisionWait = StartRoutine(waitCollision(), nameof(waitCollision));
        }
        if (NavModifier is { } nav)
            nav.Carve = !value;
    }

    public IEnumerable<Wait> waitCollision()
    {
        var body = BodyCollider!;
        body.IsTrigger = true;
        while (CheckCollisionInside())
            yield return Wait.Seconds(0.1);
        body.IsTrigger = false;
    }

    /// <summary>
    /// Whether someone stands in the body's bounds. Only moving bodies count: the facility's own
    /// zones and the furniture around it lie there for good and would keep it passable forever.
    /// </summary>
    public bool CheckCollisionInside()
    {
        if (BodyCollider is not { } body || Node.Scene is not { } scene)
            return false;
        foreach (var other in scene.Get<PhysicsWorld>().OverlapRect(body.Bounds))
            if (other != body && other.Body is not null)
                return true;
        return false;
    }

    public void SetPurchaseBubble(BigInteger remainCost) => purchaseBubble?.SetGuageRemainCost(remainCost);

    /// <summary>After a purchase: the "Position" child takes the facility's y as its depth.</summary>
    public void opendPositionEvent()
    {
        position ??= Node.FindChild("Position");
        if (position is not null)
            position.LocalPosition = position.LocalPosition with { Z = Node.Position.Y };
    }

    protected UserStageData StageRecord => UserData.Instance.UserStageData;

    protected float DeltaTime => Node.Scene?.Time.DeltaTimeF ?? 0;

    protected static SoundManager? Sound => SoundManager.Instance;
}
