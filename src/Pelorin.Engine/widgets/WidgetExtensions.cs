namespace Pelorin.Engine;

public static class WidgetExtensions
{
    /// <summary>
    /// Adds children to a widget whose own properties were set in an object initialiser, since one
    /// initialiser cannot both set properties and list children: <c>new Image(panel) { FillParent = true }.With(title, body)</c>.
    /// </summary>
    public static T With<T>(this T parent, params Node[] children) where T : Node
    {
        foreach (var c in children)
            parent.Add(c);
        return parent;
    }
}
