namespace Pelorin.Engine;

/// <summary>A shown label whose text keeps badly to its box, with where it sits in the tree.</summary>
public sealed record LabelProblem(string Path, string Text, TextFit Fit)
{
    public override string ToString() => $"{Path} \"{Text}\" {Fit}";
}

/// <summary>
/// Finds the labels on screen whose text spills out of its box or was shrunk below a share of its
/// size. Only what is drawn counts: hidden and fully faded widgets, and what a clipping parent
/// (a scrolled list) keeps out of view, are left alone.
/// </summary>
public static class LabelAudit
{
    /// <summary>The smallest share of its size that a text may be shrunk to and still read as the same style.</summary>
    public const float MinimumScale = 0.7f;

    /// <summary>The problems under <paramref name="root"/>, laid out as it was last drawn.</summary>
    public static List<LabelProblem> Find(Widget root, float minimumScale = MinimumScale)
    {
        var found = new List<LabelProblem>();
        Walk(root, root.Name, null, found, minimumScale);
        return found;
    }

    static void Walk(Widget w, string path, RectF? clip, List<LabelProblem> found, float minimumScale)
    {
        if (!w.ActiveSelf || w.Alpha <= 0.001f)
            return;
        var bounds = w.WindowRect;
        var seen = clip is not { } c || c.Overlaps(bounds);
        if (seen && w is Label { Text.Length: > 0 } label && label.Tint.A > 0 && label.Fit is { } fit && fit.IsPoor(minimumScale))
            found.Add(new LabelProblem(path, label.Text, fit));
        var inner = w.ClipChildren ? clip?.Intersect(bounds) ?? bounds : clip;
        foreach (var child in w.ActiveWidgets())
            Walk(child, $"{path}/{child.Name}", inner, found, minimumScale);
    }
}
