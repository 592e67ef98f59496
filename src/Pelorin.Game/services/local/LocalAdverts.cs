namespace Pelorin.Game.Services;

/// <summary>What draws a house advert on the screen.</summary>
public interface IAdvertPresenter
{
    /// <summary>Shows a full-screen advert; <paramref name="closed"/> says whether a rewarded one was watched to the end.</summary>
    void Show(AdFormat format, Action<bool> closed);

    void ShowBanner();

    void HideBanner();
}

/// <summary>
/// Adverts of the game's own: house adverts for made-up goods, drawn by the game, paying nothing
/// and sending nothing off this computer. <see cref="Fill"/> off makes every load and show fail,
/// as a network without adverts would.
/// </summary>
public sealed class LocalAdverts(IAdvertPresenter presenter) : IAdvertService
{
    public const string NetworkName = "House";

    readonly HashSet<AdFormat> _ready = [];
    IAdvertListener? _listener;
    AdvertKeys _keys = AdvertKeys.None;

    /// <summary>Whether adverts are there to be had.</summary>
    public bool Fill { get; set; } = true;

    public int ShownCount { get; private set; }

    public void Initialize(AdvertKeys keys, IAdvertListener listener)
    {
        _keys = keys;
        _listener = listener;
        listener.OnInitialized();
    }

    public void Load(AdFormat format)
    {
        if (!Fill)
        {
            _ready.Remove(format);
            _listener?.OnLoadFailed(format);
            return;
        }
        _ready.Add(format);
        _listener?.OnLoaded(format);
    }

    public bool IsReady(AdFormat format) => Fill && _ready.Contains(format);

    public void Show(AdFormat format)
    {
        if (!IsReady(format))
        {
            _listener?.OnDisplayFailed(format);
            return;
        }
        _ready.Remove(format);
        ShownCount++;
        presenter.Show(format, watched =>
        {
            if (format == AdFormat.Rewarded && watched)
                _listener?.OnRewardReceived();
            _listener?.OnHidden(format);
        });
        _listener?.OnDisplayed(format);
        _listener?.OnRevenuePaid(new AdInfo(format, NetworkName, _keys.UnitOf(format), 0));
    }

    public void ShowBanner()
    {
        presenter.ShowBanner();
        _listener?.OnLoaded(AdFormat.Banner);
        _listener?.OnRevenuePaid(new AdInfo(AdFormat.Banner, NetworkName, _keys.BannerUnit, 0));
    }

    public void HideBanner() => presenter.HideBanner();

    public void DestroyBanner() => presenter.HideBanner();
}
