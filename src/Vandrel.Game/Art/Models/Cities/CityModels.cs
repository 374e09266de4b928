using System.Collections.Frozen;

namespace Vandrel.Art;

/// <summary>The meshes of the cities, one for each stage of growth. They are made to be seen from the south.</summary>
public static class CityModels
{
    public const int Stages = 7;
    public const float SmallRadius = 18;
    public const float LargeRadius = 25;

    /// <summary>Springs up from the ground; for the animator of the node that shows the city.</summary>
    public static readonly AnimationClip Appear = new(Clips.CityAppear, 0.9f, (node, t) =>
    {
        // Never quite flat: a node without extent has no inverse to pick or place things by.
        var (width, height) = (Ease.OutBack.At(t * 2.5f), Ease.OutElastic.At(t * 1.25f - 0.25f));
        node.Scale = Vector3.Max(new(width, height, width), new(0.01f));
    });

    static readonly FrozenDictionary<string, Lazy<Mesh>> Meshes =
        Enumerable.Range(1, Stages).SelectMany(AtStage).ToFrozenDictionary(model => model.Name, model => model.Mesh);

    /// <summary>The look of a city at a stage from 1 to 7.</summary>
    public static Mesh Of(CityData city, int stage) => city.mega ? Large(city.name, stage) : Small(VariantOf(city.id), stage);

    public static Mesh Large(string cityName, int stage) => Meshes[LargeName(cityName, stage)].Value;

    public static Mesh Small(char variant, int stage) => Meshes[SmallName(variant, stage)].Value;

    /// <summary>A, B or C. A small city keeps its variant through all stages.</summary>
    public static char VariantOf(int cityId) => (char)('A' + cityId % SmallCities.ByVariant.Count);

    internal static Mesh? Named(string name) => Meshes.GetValueOrDefault(name)?.Value;

    static IEnumerable<(string Name, Lazy<Mesh> Mesh)> AtStage(int stage)
    {
        foreach (var city in LargeCities.ByName.Keys)
            yield return (LargeName(city, stage), new(() => LargeCities.Build(city, stage)));
        foreach (var variant in SmallCities.ByVariant.Keys)
            yield return (SmallName(variant, stage), new(() => SmallCities.Build(variant, stage)));
    }

    static string LargeName(string cityName, int stage) => $"{cityName.Replace(' ', '_').ToUpperInvariant()}_lv0{stage}";

    static string SmallName(char variant, int stage) => $"city_lv0{stage}_{variant}";
}
