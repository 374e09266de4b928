namespace Vandrel.Engine;

/// <summary>What a material paints besides its plain colour.</summary>
public enum Pattern
{
    None,

    /// <summary>Along a strip: half of every period is left out.</summary>
    Dashes,

    /// <summary>Along a strip: arrowheads that point to its end.</summary>
    Chevrons,

    /// <summary>Along a strip: twinkling dots.</summary>
    Sparkles,

    /// <summary>Anywhere on the map: small light crests that drift, swell and fade.</summary>
    Waves,
}
