namespace Vandrel.UI;

/// <summary>One choice out of a few, picked from a list that unfolds under it.</summary>
public sealed class Dropdown : PushButton
{
    readonly IReadOnlyList<Words> options;
    Widget? unfolded;

    public Dropdown(IReadOnlyList<Words> options, int selected) : base(Color.White, "")
    {
        this.options = options;
        Selected = new Cell<int>(Math.Clamp(selected, 0, options.Count - 1));
        Small().Label.Left().Grows();
        Content.Add(Icon("icon_down", 18, Palette.Muted));
        Selected.Bind(this, index => Label.Words = options[index]);
        this.OnTap(Unfold);
    }

    public Cell<int> Selected { get; }

    protected override void OnShownChanged(bool isShown) => Fold();

    /// <summary>The list lies on a backdrop over the whole canvas, so that a click anywhere else folds it.</summary>
    void Unfold()
    {
        var canvas = Enclosing<Canvas>()!;
        var corner = canvas.FromScreen(ScreenRect.Min);
        var list = Card(Column(gap: 4, [.. options.Select(Option)])).Pad(6, 6, 6, 10).Wide(Size.X).Set(card => card.Shadow = 8);
        unfolded = canvas.Add(new Button { Reacts = false }.OnClick(Fold)
            .With(list.Floats(Anchor.TopLeft, corner.X, corner.Y + Size.Y + 4)));
    }

    Button Option(Words words, int index) =>
        Clickable(new Box(index == Selected.Value ? Palette.Sky : Color.White, 10).Pad(10, 0).With(Heading(words, 16).Left()))
            .Tall(38)
            .OnTap(() =>
            {
                Fold();
                Selected.Value = index;
            });

    void Fold()
    {
        unfolded?.Destroy();
        unfolded = null;
    }
}
