namespace Vandrel.MyComponent;

/// <summary>Makes the button that it is attached to open the game's store page.</summary>
public sealed class ButtonAppStore : Component
{
    protected override void Awake() => ((Button)Node).OnClick(StoreLink.Open);
}
