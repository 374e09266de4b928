namespace Vandrel.Engine;

/// <summary>A named tree of nodes that is loaded and unloaded whole.</summary>
public sealed class Scene : Node
{
    internal Scene(string name) : base(name) => Refresh();

    internal override bool IsRoot => true;
}
