namespace Vandrel.UI;

/// <summary>The chunky button: a coloured face with a lip, a shadow and a gleam, a picture and a caption.</summary>
public class PushButton : Button
{
    public const float LargeHeight = 68;

    public PushButton(Color tone, Words caption = default, string? icon = null)
    {
        (Height, MinWidth, Anchor) = (64, 170, Anchor.Center);
        Face = Add(new Box(tone, 16) { Lip = 5, Shadow = 3, Gleams = true }.Pad(20, 2, 20, 7));
        Content = Face.Add(Row(gap: 10, Picture = Icon(icon, 34), Label = Title(caption, 22)));
        (Picture.Active, Label.Active) = (icon is not null, caption != default);
        Tone = tone;
    }

    public Box Face { get; }

    /// <summary>The row on the face, which more can be added to.</summary>
    public Flow Content { get; }

    public Image Picture { get; }
    public Label Label { get; }

    /// <summary>The colour of the face. The caption turns dark on a light one.</summary>
    public Color Tone { get; set { field = value; Recolor(); } }

    /// <summary>Looks unavailable. It still takes clicks, so that it can say why.</summary>
    public bool Dimmed { get; set { field = value; Recolor(); } }

    public static PushButton Square(string icon, Color tone, float size)
    {
        var button = new PushButton(tone, icon: icon).Sized(size);
        button.Face.Pad(0, 0, 0, button.Face.Lip = 4).Radius = size * 0.26f;
        button.Picture.Sized(MathF.Round(size * 0.6f));
        return button;
    }

    /// <summary>The form that answers a window, the same in all of them.</summary>
    public PushButton Large() => this.Sized(250, LargeHeight);

    /// <summary>The lower form, for rows and cards.</summary>
    public virtual PushButton Small(float height = 44)
    {
        (Height, MinWidth, Label.FontSize, Content.Gap) = (height, 96, 16, 6);
        Face.Pad(12, 1, 12, Face.Lip = 4).Radius = 12;
        Picture.Sized(24);
        return this;
    }

    protected virtual void Recolor()
    {
        Face.Color = Dimmed ? Palette.Mist : Tone;
        Label.Color = Dimmed ? Palette.Muted : Tone.Luma > 0.72f ? Palette.Ink : Color.White;
        Picture.Grayed = Dimmed;
    }
}
