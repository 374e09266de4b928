namespace Vandrel.Engine;

/// <summary>The active child widgets of a node, either those that float or those that do not, without allocating.</summary>
public struct WidgetChildren(Node parent, bool floating)
{
    int next;

    public Widget Current { get; private set; } = null!;

    public readonly WidgetChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < parent.Children.Count)
        {
            if (parent.Children[next++] is not Widget { Active: true } child || child.Floating != floating) continue;
            Current = child;
            return true;
        }
        return false;
    }
}
