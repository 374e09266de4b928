/*
 * Checks the mesh that CityModels gives for each city and stage. One test ties it to its resource
 * path; the other measures triangles, footprint and walls through Corners, which leaves out
 * transparent parts.
 */
using Vandrel.Art;

namespace Vandrel.Tests;

public class CityModelsTests
{
    /// <summary>
    /// The growth test compares neighbours in this order, so the table has to list its stages from
    /// small to large.
    /// </summary>
    static readonly int[] Stages = [.. Datas.joblistExpansion.Select(level => level.city_img).Distinct()];

    [Fact]
    public void Every_city_resolves_by_path_at_every_stage()
    {
        foreach (var city in Datas.cityData)
            foreach (var stage in Stages)
            {
                var path = city.mega
                    ? $"Fbx/City/Big_city/{city.name.Replace(' ', '_')}_lv0{stage}"
                    : $"Fbx/City/Small_city/city_lv0{stage}_{CityModels.VariantOf(city.id)}";
                // Same compares references, so both lookups must hand out one shared mesh, not
                // equal copies.
                Assert.Same(CityModels.Of(city, stage), ResourceLoader.Load<Mesh>(path));
            }
    }

    [Fact]
    public void Cities_grow_with_every_stage_and_stay_on_their_base_and_in_budget()
    {
        foreach (var city in Datas.cityData)
        {
            var (radius, budget) = city.mega ? (CityModels.LargeRadius, 1500) : (CityModels.SmallRadius, 800);
            var meshes = Stages.Select(stage => CityModels.Of(city, stage)).ToList();
            Assert.All(meshes, mesh => Assert.InRange(mesh.TriangleCount, 200, budget));
            Assert.All(meshes, mesh => Assert.InRange(Reach(mesh), radius - 1, radius + 0.5f));
            // Pairs each stage with the next: after 100, the wall area must exceed 105. WallArea
            // sums doubled triangle areas, which leaves this ratio unchanged.
            Assert.All(meshes.Zip(meshes.Skip(1)), step => Assert.True(WallArea(step.Second) > WallArea(step.First) * 1.05f));
        }
    }

    /// <summary>
    /// Follows the index order, so every three corners form one triangle, as WallArea's chunks
    /// need.
    /// </summary>
    static IEnumerable<Vector3> Corners(Mesh mesh) => mesh.Parts.Where(part => !part.Material.Transparent)
        .SelectMany(part => part.Indices.ToArray().Select(index => part.Vertices[index].Position));

    static float Reach(Mesh mesh) => Corners(mesh).Max(corner => float.Hypot(corner.X, corner.Z));

    /// <summary>How much of the city faces the player.</summary>
    static float WallArea(Mesh mesh) =>
        Corners(mesh).Chunk(3).Sum(corner => MathF.Abs(Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0]).Z));
}
