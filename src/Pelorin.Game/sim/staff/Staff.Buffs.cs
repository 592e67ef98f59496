/*
 * Turns the buffs stored in the user data into a worker's move speed, carrying capacity and
 * maximum stamina. InitStaff calls RegisterBuffs, which sets the configured defaults, picks the
 * buff kinds for the worker's type and subscribes to them and to the staff-wide ones. A change
 * callback works its value out again from the default, so repeated changes do not pile up.
 * UnregisterBuffs drops the subscriptions when the worker is killed and before a reused worker
 * registers again.
 */
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

public sealed partial class Staff
{
    float _defaultSpeed;
    int _defaultStack, _defaultStaffStamina, _maxStamina, _currentStamina;
    /// <summary>
    /// Kept from the last stamina callback, so that SetHired can work out the doubled maximum of a
    /// special worker.
    /// </summary>
    int _staminaBuffs;
    BuffType _kindSpeed, _kindStack, _kindStamina;
    Action<int>? _speedBuffCB, _stackBuffCB, _staminaCB;
    Action<int>? _allSpeedBuffCB, _allStackBuffCB, _allStaminaBuffCB;
    bool _buffsRegistered, _boostRegistered;

    /// <summary>
    /// A maker that is not a chef counts as a farmer. A cashier gets None, which leaves it with the
    /// staff-wide buffs alone.
    /// </summary>
    public static BuffType GetSpeedBuffByType(StaffType staff, MakerType maker) => staff switch
    {
        StaffType.Stocker => BuffType.StockerSpeed,
        StaffType.Maker => maker == MakerType.Chef ? BuffType.ChefSpeed : BuffType.FarmerSpeed,
        StaffType.Guard => BuffType.GuardSpeed,
        _ => BuffType.None,
    };

    public static BuffType GetStackBuffByType(StaffType staff, MakerType maker) => staff switch
    {
        StaffType.Stocker => BuffType.StockerStack,
        StaffType.Maker => maker == MakerType.Chef ? BuffType.ChefStack : BuffType.FarmerStack,
        _ => BuffType.None,
    };

    public static BuffType GetStaminaBuffByType(StaffType staff, MakerType maker) => staff switch
    {
        StaffType.Stocker => BuffType.StockerStamina,
        StaffType.Maker => maker == MakerType.Chef ? BuffType.ChefStamina : BuffType.FarmerStamina,
        _ => BuffType.None,
    };

    static int Buff(BuffType type) => type == BuffType.None || !UserData.HasInstance ? 0 : UserData.Instance.GetBuff(type);

    /// <summary>
    /// A special worker keeps twice the stamina whatever the buffs later do: the doubling is part
    /// of the sum, not a one-off change that the next buff callback would undo.
    /// </summary>
    int StaminaOf(int buffs) => (_defaultStaffStamina + buffs) * (_isSuper ? 2 : 1);

    void RegisterBuffs()
    {
        // Must come before the _kind fields change, because it unsubscribes by their old values.
        UnregisterBuffs();
        _defaultSpeed = currentMoveSpeed = GameConfig.Const_Staff_Speed;
        _defaultStack = (int)GameConfig.Const_Staff_Stack;
        _defaultStaffStamina = (int)GameConfig.Const_Staff_Stamina;
        productStacker.MaxProductCount = _defaultStack;
        // InitStaff clears _isSuper before this call, so a reused worker starts without the
        // doubling.
        _maxStamina = StaminaOf(0);
        _kindSpeed = GetSpeedBuffByType(_staffType, _makerType);
        _kindStack = GetStackBuffByType(_staffType, _makerType);
        _kindStamina = GetStaminaBuffByType(_staffType, _makerType);
        // A callback receives just its own kind's value, so it adds the current value of the other
        // one. The lambdas read the fields when they run, so the cached delegates stay right when
        // the worker returns with another type.
        _speedBuffCB ??= buff => SetSpeed(buff + Buff(BuffType.StaffSpeed));
        _allSpeedBuffCB ??= buff => SetSpeed(buff + Buff(_kindSpeed));
        _stackBuffCB ??= buff => productStacker.MaxProductCount = _defaultStack + buff + Buff(BuffType.StaffStack);
        _allStackBuffCB ??= buff => productStacker.MaxProductCount = _defaultStack + buff + Buff(_kindStack);
        _staminaCB ??= buff => SetMaxStamina(buff + Buff(BuffType.StaffStamina));
        _allStaminaBuffCB ??= buff => SetMaxStamina(buff + Buff(_kindStamina));
        // Without user data the worker keeps the defaults set above.
        if (!UserData.HasInstance)
            return;
        var data = UserData.Instance;
        _buffsRegistered = true;
        if (_kindSpeed != BuffType.None)
            data.AddBuffChangeCallback(_kindSpeed, _speedBuffCB);
        if (_kindStack != BuffType.None)
            data.AddBuffChangeCallback(_kindStack, _stackBuffCB);
        if (_kindStamina != BuffType.None)
            data.AddBuffChangeCallback(_kindStamina, _staminaCB);
        data.AddBuffChangeCallback(BuffType.StaffSpeed, _allSpeedBuffCB);
        data.AddBuffChangeCallback(BuffType.StaffStack, _allStackBuffCB);
        data.AddBuffChangeCallback(BuffType.StaffStamina, _allStaminaBuffCB);
        if (!_boostRegistered)
        {
            _boostRegistered = true;
            data.AddBoostChangeCallback(BuffType.StaffSpeed, OnSpeedBoost);
        }
    }

    /// <summary>
    /// Buffs are percentages that add up: 20 for the kind and 10 for all staff give 130 / 100, or
    /// 1.3 times the default speed.
    /// </summary>
    void SetSpeed(int buffs) => currentMoveSpeed = _defaultSpeed * (buffs + 100) / 100f;

    /// <summary>
    /// Moves the maximum alone; the current stamina follows at the next Wake.
    /// </summary>
    void SetMaxStamina(int buffs)
    {
        _staminaBuffs = buffs;
        _maxStamina = StaminaOf(buffs);
    }

    void UnregisterBuffs()
    {
        if (!UserData.HasInstance)
            return;
        var data = UserData.Instance;
        if (_buffsRegistered)
        {
            data.RemoveBuffChangeCallback(_kindSpeed, _speedBuffCB);
            data.RemoveBuffChangeCallback(_kindStack, _stackBuffCB);
            data.RemoveBuffChangeCallback(_kindStamina, _staminaCB);
            data.RemoveBuffChangeCallback(BuffType.StaffSpeed, _allSpeedBuffCB);
            data.RemoveBuffChangeCallback(BuffType.StaffStack, _allStackBuffCB);
            data.RemoveBuffChangeCallback(BuffType.StaffStamina, _allStaminaBuffCB);
            _buffsRegistered = false;
        }
        if (_boostRegistered)
        {
            data.RemoveBoostChangeCallback(BuffType.StaffSpeed, OnSpeedBoost);
            _boostRegistered = false;
        }
    }

    /// <summary>Stamina minus one (kept for callers; the work loop counts its own rounds).</summary>
    public void UseStamina() => _currentStamina--;
}
