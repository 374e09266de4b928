namespace Vandrel.UI;

/// <summary>The frame of a window: a navy title bar with a close button, over paper.</summary>
public sealed class WindowFrame : Box
{
    public const float BarHeight = 70;

    /// <param name="height">Null makes it as tall as its body.</param>
    public WindowFrame(Words title, float width, float? height, Widget body) : base(Color.Clear, 24)
    {
        (Width, Height, Anchor, Shadow) = (width, height, Anchor.Center, 16);
        Add(Column(gap: 0,
            TitleBar = new Box(Palette.Navy, 24) { Corners = Corners.Top }.Tall(BarHeight).With(
                TitleText = Title(title).Margins(left: 76, right: 76),
                CloseX = CloseButton().At(Anchor.Right, 14).Named("x_Button")),
            Sheet = new Box(Palette.Paper, 24) { Corners = Corners.Bottom }.Grows().Pad(26, 24, 26, 26).With(body)));
    }

    public Box TitleBar { get; }
    public Label TitleText { get; }
    public PushButton CloseX { get; }

    /// <summary>The paper under the body.</summary>
    public Box Sheet { get; }

    /// <summary>Puts a help button in the title bar, across from the close button.</summary>
    public PushButton AddHelpButton() => TitleBar.Add(IconButton("icon_help", Palette.Slate, 46).At(Anchor.Left, 14));
}
