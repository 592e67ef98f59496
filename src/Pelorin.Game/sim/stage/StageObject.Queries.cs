using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

public sealed partial class StageObject
{
    /// <summary>A new list of the bought facilities of a kind that are of class T, in purchase order.</summary>
    public List<T> GetPurchasedFacilitys<T>(FacilityType type) where T : FacilityBase =>
        [.. Bought(type).OfType<T>()];

    /// <summary>The door in use nearest to a point (0 when there is none).</summary>
    public int GetNearestDoor(Vector3 startPoint)
    {
        var best = 0;
        var min = float.MaxValue;
        for (var i = 0; i < martDoorCount && i < martDoors.Count; i++)
        {
            var d = Distance(startPoint, martDoors[i].MartDoorPosition.Position);
            if (d < min)
            {
                min = d;
                best = i;
            }
        }
        return best;
    }

    public FacilityCounter? GetNearestCounter(Vector3 startPoint) => Nearest<FacilityCounter>(FacilityType.Counter, startPoint);

    public FacilityTrashCan? GetNearestTrashCan(Vector3 startPoint) => Nearest<FacilityTrashCan>(FacilityType.TrashCan, startPoint);

    T? Nearest<T>(FacilityType type, Vector3 from) where T : FacilityBase
    {
        T? best = null;
        var min = float.MaxValue;
        foreach (var f in GetPurchasedFacilitys<T>(type))
        {
            var d = Distance(from, f.Node.Position);
            if (d < min)
            {
                min = d;
                best = f;
            }
        }
        return best;
    }

    static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    /// <summary>Lists an issue (a sleeping machine) with where to go and what fixes it; listed once.</summary>
    public void AddIssue(int issueIndex, Node transform, Sprite? iconSprite, Action? CB)
    {
        if (issueList.ContainsKey(issueIndex))
            return;
        issueList[issueIndex] = (transform, CB);
        IssueAdded?.Invoke(issueIndex, transform, iconSprite);
    }

    public void RemoveIssue(int issueIndex)
    {
        if (issueList.Remove(issueIndex))
            IssueRemoved?.Invoke(issueIndex);
    }

    /// <summary>The notices of the display follow these.</summary>
    public event Action<int, Node, Sprite?>? IssueAdded;

    public event Action<int>? IssueRemoved;
}
