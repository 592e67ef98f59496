using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

public sealed partial class UIManager
{
    NoticeBubble? _vipNoticeBubble;

    /// <summary>The display's button for the cash machine's offer.</summary>
    public IADOfferButton AtmOfferButton => atmADMain;

    /// <summary>
    /// The notice that points at the waiting VIP car and counts its seconds down; it heads the
    /// column of notices.
    /// </summary>
    public NoticeBubble VIPNoticeBubble
    {
        get
        {
            if (_vipNoticeBubble is null)
            {
                _vipNoticeBubble = new NoticeBubble();
                if (NoticeBubbles.Count > 0 && NoticeBubbles[0].Parent is { } column)
                    column.Add(_vipNoticeBubble);
                else
                    Hud.Add(_vipNoticeBubble);
                _vipNoticeBubble.SetAsFirstSibling();
                _vipNoticeBubble.NoticeIcon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_InGame, InGameSprites.IconIngameVIP);
            }
            return _vipNoticeBubble;
        }
    }
}
