namespace Pelorin.Game.Data;

/// <summary>The title and body texts of a kind of local notification.</summary>
public struct Table_LocalNotificationData
{
    public int _Index;
    public int _Title;
    public int _Content;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Title { readonly get => _Title; set => _Title = value; }
    public int Content { readonly get => _Content; set => _Content = value; }
}

/// <summary>The local notifications by <see cref="LocalPushType"/> value; a kind without a row is never sent.</summary>
public sealed class Table_LocalNotification : Table<Table_LocalNotificationData, int>;
