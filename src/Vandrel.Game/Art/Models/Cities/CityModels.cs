using System.Collections.Frozen;

namespace Vandrel.Art;

/// <summary>The meshes of the cities, one for each stage of growth. They are made to be seen from the south.</summary>
public static class CityModels
{
    public const int Stages = 7;
    public const float SmallRadius = 15;
    public const float LargeRadius = 22;

    /// <summary>Springs up from the ground; for the animator of the node that shows the city.</summary>
    public static readonly AnimationClip Appear = new(Clips.CityAppear, 0.9f, (node, t) =>
    {
        // Never quite flat: a node without extent has no inverse to pick or place things by.
        var (width, height) = (MathF.Max(Ease.OutBack.At(t * 2.5f), 0.01f), MathF.Max(Ease.OutElastic.At(t * 1.2f - 0.2f), 0.01f));
        node.Scale = new(width, height, width);
    });

    static readonly FrozenDictionary<string, Lazy<Mesh>> Meshes = Enumerable.Range(1, Stages)
        .SelectMany(stage => LargeCities.ByName.Keys
            .Select(city => (Name: LargeName(city, stage), Mesh: new Lazy<Mesh>(() => LargeCities.Build(city, stage))))
            .Concat(SmallCities.ByVariant.Keys
                .Select(variant => (Name: SmallName(variant, stage), Mesh: new Lazy<Mesh>(() => SmallCities.Build(variant, stage))))))
        .ToFrozenDictionary(model => model.Name, model => model.Mesh);

    /// <summary>The look of a city at a stage from 1 to 7.</summary>
    public static Mesh Of(CityData city, int stage) => city.mega ? Large(city.name, stage) : Small(VariantOf(city.id), stage);

    public static Mesh Large(string cityName, int stage) => Meshes[LargeName(cityName, stage)].Value;

    public static Mesh Small(char variant, int stage) => Meshes[SmallName(variant, stage)].Value;

    /// <summary>A, B or C. A small city keeps its variant through all stages.</summary>
    public static char VariantOf(int cityId) => (char)('A' + cityId % SmallCities.ByVariant.Count);

    internal static Mesh? Named(string name) => Meshes.GetValueOrDefault(name)?.Value;

    static string LargeName(string cityName, int stage) => $"{cityName.Replace(' ', '_').ToUpperInvariant()}_lv0{stage}";

    static string SmallName(char variant, int stage) => $"city_lv0{stage}_{variant}";
}
