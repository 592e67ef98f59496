using Pelorin.Engine;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Shell;

public sealed partial class PrefabManager
{
    /// <summary>
    /// A new popup from its template under <paramref name="parent"/>, registered as the top open
    /// popup; none when there is no such template or it makes something that is not a popup.
    /// </summary>
    public PopupBase? AddPopup(string key, Node parent)
    {
        if (prefabData.All(d => d.key != key))
            return null;
        var node = GetPrefabObject(key);
        if (node is not PopupBase popup)
        {
            node?.Destroy();
            return null;
        }
        parent.Add(popup);
        popup.InstantiatePopup();
        return popup;
    }
}
