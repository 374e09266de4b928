namespace Vandrel.UI.Guide;

/// <summary>One of the three cards of a page: a picture, and under it what the picture shows.</summary>
sealed class HelpStep : Box
{
    /// <param name="picture">It is given 318 by 224.</param>
    public HelpStep(Words heading, Words text, Widget picture) : base(Color.White, 20)
    {
        (Lip, Shadow, Width) = (4, 4, 338);
        this.Pad(10, 10, 10, 14).With(Column(gap: 6,
            picture.Tall(224).Clipped().Margins(bottom: 12),
            Heading(heading, 22),
            Stack(Body(text, 17).At(Anchor.TopEdge)).Tall(94).Margins(left: 6, right: 6)));
    }
}
