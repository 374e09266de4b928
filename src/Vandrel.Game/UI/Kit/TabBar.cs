namespace Vandrel.UI;

/// <summary>A row of tabs, of which one is lit. Its owner answers the clicks and says which.</summary>
public sealed class TabBar : Flow
{
    public TabBar(params (Words Caption, string Icon)[] tabs) : base(Axis.Horizontal)
    {
        Tabs = [.. tabs.Select(tab => TextButton(tab.Caption, Palette.Slate, tab.Icon).Tall(56).At(Anchor.Fill).Grows())];
        this.With([.. Tabs]).Gap = 10;
    }

    public IReadOnlyList<PushButton> Tabs { get; }

    public void Select(int index)
    {
        for (var i = 0; i < Tabs.Count; i++)
            (Tabs[i].Tone, Tabs[i].Face.Gleams) = (i == index ? Palette.Blue : Palette.Slate, i == index);
    }
}
