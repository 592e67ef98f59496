using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>Gives a customer or worker the rig of a fur colour, keeping it while the colour stays the same.</summary>
public sealed class CatBodyManager : Component
{
    CatBody? currentCatBody;

    public CatColorType catColorType { get; private set; }

    /// <summary>Where the rig is placed.</summary>
    public required Node bodyParent { get; init; }

    public CatBody? CurrentCatBody => currentCatBody;

    /// <summary>Raised when a new rig is in place (its animator replaces the old one).</summary>
    public event Action<CatBody>? BodyChanged;

    public void SetCatColor(string NPCSkin, Action? completeCB)
    {
        if (!Enum.TryParse<CatColorType>(NPCSkin, ignoreCase: false, out var color) || color == CatColorType.None || !Enum.IsDefined(color))
            throw new InvalidDataException($"'{NPCSkin}' is not a fur colour");
        SetCatColor(color, completeCB);
    }

    public void SetCatColor(CatColorType colorType, Action? completeCB)
    {
        if (currentCatBody is not null)
        {
            if (catColorType == colorType)
            {
                completeCB?.Invoke();
                return;
            }
            currentCatBody.Node.Destroy();
            currentCatBody = null;
        }
        catColorType = colorType;
        var rig = CatRig.Build(colorType, name => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_CostumeParts, name));
        rig.Node.Name = "Cat";
        bodyParent.Add(rig.Node);
        rig.Node.SetAsFirstSibling();
        currentCatBody = rig.Node.AddComponent(new CatBody { Rig = rig });
        currentCatBody.InitCatBody(false);
        BodyChanged?.Invoke(currentCatBody);
        completeCB?.Invoke();
    }
}
