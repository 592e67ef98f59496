namespace Pelorin.Game.Data;

/// <summary>A shop row: what it grants, what it costs, when it is offered and how often.</summary>
public struct ShopTableData
{
    public int _Index;
    public string? _ShopCategory;
    public int _Location;
    public int _ItemId;
    public int _ItemValue;
    public int _UIItemValue;
    public string? _Icon;
    public string? _Banner;
    public string? _Popup;
    public int _Description;
    public string? _TagString;
    public string? _PriceType;
    public int _PriceItem;
    public int _PriceValue;
    public string? _ConType;
    public int _ConValue;
    public string? _LimitedType;
    public int _LimitedCount;
    public int _LimitedCoolTime;
    public int _IsEnabled;

    public int Index { readonly get => _Index; set => _Index = value; }

    /// <summary>A <see cref="ShopCategoryType"/> member name.</summary>
    public string? ShopCategory { readonly get => _ShopCategory; set => _ShopCategory = value; }
    public int Location { readonly get => _Location; set => _Location = value; }
    public int ItemId { readonly get => _ItemId; set => _ItemId = value; }
    public int ItemValue { readonly get => _ItemValue; set => _ItemValue = value; }
    public int UIItemValue { readonly get => _UIItemValue; set => _UIItemValue = value; }
    public string? Icon { readonly get => _Icon; set => _Icon = value; }
    public string? Banner { readonly get => _Banner; set => _Banner = value; }
    public string? Popup { readonly get => _Popup; set => _Popup = value; }
    public int Description { readonly get => _Description; set => _Description = value; }
    public string? TagString { readonly get => _TagString; set => _TagString = value; }

    /// <summary>A <see cref="ShopPriceType"/> member name.</summary>
    public string? PriceType { readonly get => _PriceType; set => _PriceType = value; }
    public int PriceItem { readonly get => _PriceItem; set => _PriceItem = value; }
    public int PriceValue { readonly get => _PriceValue; set => _PriceValue = value; }

    /// <summary>A <see cref="ShopConditionType"/> member name; any other text means always offered.</summary>
    public string? ConType { readonly get => _ConType; set => _ConType = value; }
    public int ConValue { readonly get => _ConValue; set => _ConValue = value; }

    /// <summary>A <see cref="ShopLimitedType"/> member name; any other text means no limit.</summary>
    public string? LimitedType { readonly get => _LimitedType; set => _LimitedType = value; }
    public int LimitedCount { readonly get => _LimitedCount; set => _LimitedCount = value; }
    public int LimitedCoolTime { readonly get => _LimitedCoolTime; set => _LimitedCoolTime = value; }
    public int IsEnabled { readonly get => _IsEnabled; set => _IsEnabled = value; }

    /// <summary>The category; an unknown name is a data error, which the content check reports.</summary>
    public readonly ShopCategoryType Category => Enum.Parse<ShopCategoryType>(_ShopCategory ?? "", ignoreCase: false);

    /// <summary>The price kind, None for a text that names no member.</summary>
    public readonly ShopPriceType Price => EnumNames.TryConvert<ShopPriceType>(_PriceType);

    /// <summary>The condition kind, None (always offered) for a text that names no member.</summary>
    public readonly ShopConditionType Condition => EnumNames.TryConvert<ShopConditionType>(_ConType);

    /// <summary>The limit kind, None (no limit) for a text that names no member.</summary>
    public readonly ShopLimitedType Limit => EnumNames.TryConvert<ShopLimitedType>(_LimitedType);
}

/// <summary>The shop's rows by id.</summary>
public sealed class ShopTable : Table<ShopTableData, int>
{
    /// <summary>The package that removes every advert and dresses the cat; the one that removes the interrupting ones.</summary>
    public const int SpecialAdSkipRow = 10001, NormalAdSkipRow = 10002;
}
