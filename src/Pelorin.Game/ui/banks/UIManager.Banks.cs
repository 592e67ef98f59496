using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Services;

namespace Pelorin.Game.Ui;

public sealed partial class UIManager
{
    Column? _banks;
    MeowBankButton? _meowBank;
    ADCostumeBankButton? _adCostumeBank;

    /// <summary>The piggy bank's button, under the menu button on the right.</summary>
    public MeowBankButton MeowBankButton => _meowBank ?? BuildBanks().Meow;

    /// <summary>The advert costume bank's button, under the piggy bank.</summary>
    public ADCostumeBankButton ADCostumeBankButton => _adCostumeBank ?? BuildBanks().Costume;

    (MeowBankButton Meow, ADCostumeBankButton Costume) BuildBanks()
    {
        _banks = Hud.Add(new Column(spacing: 16)
        {
            Anchor = new Vector2(1, 0),
            Pivot = new Vector2(1, 0),
            Offset = new Vector2(-HudLayout.SideMargin, 112),
        });
        _meowBank = _banks.Add(new MeowBankButton());
        _adCostumeBank = _banks.Add(new ADCostumeBankButton());
        return (_meowBank, _adCostumeBank);
    }

    /// <summary>Each set-up of the display sets both banks up again; the advert wrapper pays points into the costume bank.</summary>
    void InitBankButtons()
    {
        if (Data is null)
            return;
        MeowBankButton.Init(true);
        ADCostumeBankButton.Init(true);
        Qob_Adverts.AdvertBank = ADCostumeBankButton;
        Qob_Adverts.PackageOffer = ShowInterstitialPackage;
    }
}
