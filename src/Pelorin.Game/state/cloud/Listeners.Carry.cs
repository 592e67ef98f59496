namespace Pelorin.Game.State;

// When a cloud restore replaces the player state, every listener on the old object moves to the new
// one: whatever registered once per run (red dots, the wardrobe, shop tiles, labels) follows the
// restored state without knowing that it was replaced, and a later removal finds its listener.

sealed partial class CallbackMap<T>
{
    /// <summary>Adds every listener of this map to <paramref name="other"/>.</summary>
    public void CopyTo(CallbackMap<T> other)
    {
        foreach (var (id, list) in _map)
            foreach (var callback in list)
                other.Add(id, callback);
    }
}

public sealed partial class UserSettingData
{
    internal void TakeLanguageListeners(UserSettingData from) => _onChangeLanguage.AddRange(from._onChangeLanguage);

    internal int LanguageListenerCount => _onChangeLanguage.Count;
}

public sealed partial class UserShopData
{
    internal void TakePurchaseListeners(UserShopData from)
    {
        foreach (var (index, list) in from._purchaseCallBack)
            foreach (var callback in list)
                AddPurchaseCallBack(index, callback, false);
    }

    internal void InvokeAllPurchaseListeners()
    {
        foreach (var list in _purchaseCallBack.Values.ToList())
            foreach (var callback in list.ToArray())
                callback();
    }
}
