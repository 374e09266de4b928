/*
 * Builds a truck from each row of the truck table and measures its size, triangle count and paint,
 * then plays the boost clip in front of a stage camera. SolidOutline supplies the measurements
 * from vertices in world space, so the pose at the moment of the call counts. Materials asks the
 * renderers what they draw with now, which is how painting is seen. The tests that paint or
 * animate open a TestApp first and build their trucks inside it.
 */
using Vandrel.Art;

namespace Vandrel.Tests;

public class TruckModelsTests
{
    [Fact]
    public void Every_truck_of_the_table_is_centred_and_fits_a_road()
    {
        foreach (var kind in Datas.truckData)
        {
            Assert.NotNull(ResourceLoader.Load<Node>(ContentLoader.PathTruckHead(kind.model_h)));
            Assert.NotNull(ResourceLoader.Load<Node>(ContentLoader.PathTruckCargo(kind.model_c)));

            var truck = TruckModels.Create(kind.model_h, kind.model_c);
            var outline = SolidOutline(truck);
            Assert.InRange(outline.Size.Z, 13.5f, 25);
            Assert.InRange(outline.Size.X, 5, RoadLooks.Width);
            // Lengthwise the middle may lie 0.6 off the origin: a truck from -9 to 10 has its
            // centre at 0.5 and passes, one from -8 to 10 has it at 1 and fails.
            Assert.InRange(outline.Center.Z, -0.6f, 0.6f);
            Assert.InRange(outline.Min.Y, 0, 0.1f);
            Assert.InRange(truck.GetInTree<MeshRenderer>().Sum(part => part.Mesh!.TriangleCount), 300, 1500);
            // The smoke comes with the truck but switched off; playing the boost clip shows it, as
            // the last test checks.
            Assert.False(TruckModels.Smoke(truck).Active);
            Assert.NotNull(TruckModels.Smoke(truck).Get<ParticleSystem>());
        }
    }

    [Fact]
    public void A_lane_colours_both_halves_of_its_own_truck_and_nothing_else()
    {
        using var app = new TestApp();
        var lanes = ColorManager.Instance.ColorList;
        var (first, second) = (lanes[1].truckMaterial, lanes[2].truckMaterial);
        foreach (var kind in Datas.truckData)
        {
            var (truck, twin) = (TruckModels.Create(kind.model_h, kind.model_c), TruckModels.Create(kind.model_h, kind.model_c));
            // Paint runs twice, so the second colour has to replace the first on parts that no
            // longer look as they were built.
            TruckModels.Paint(truck, first);
            TruckModels.Paint(truck, second);

            Assert.Equal(2, Materials(truck).Count(material => material == second));
            Assert.Equal(2, Materials(truck).Count(material => material == Material.Default));
            // The twin has the same names and is never painted, so a colour written into something
            // that both trucks share would show up here.
            Assert.DoesNotContain(second, Materials(twin));
        }
    }

    [Fact]
    public void A_boosted_truck_starts_in_the_picture_and_leaves_it()
    {
        using var app = new TestApp();
        var stage = BoostStage.Create(app.Root);
        // With the stage still inactive there is no camera at all, so the single one found later
        // must be the stage's.
        Assert.Empty(Camera.All);

        stage.Active = true;
        var truck = TruckModels.Create("head_J_1", "cargo_04_C_2", stage);
        truck.Get<Animator>()!.Play(Clips.TruckBooster);
        app.Wait(BoostStage.Seconds / 2);
        var camera = Assert.Single(Camera.All);
        // Halfway through, both extreme corners of the outline have to be in view; by the end the
        // truck's own position must be out of it.
        Assert.True(camera.Sees(SolidOutline(truck).Min) && camera.Sees(SolidOutline(truck).Max));
        Assert.True(TruckModels.Smoke(truck).IsShown);

        app.Wait(BoostStage.Seconds / 2);
        Assert.False(camera.Sees(truck.WorldPosition));
    }

    static IEnumerable<Material> Materials(Node truck) =>
        truck.GetInTree<MeshRenderer>().SelectMany(renderer => renderer.Mesh!.Parts.Select(renderer.MaterialOf));

    /// <summary>
    /// Transparent parts are left out of the box. A truck without an opaque part would give back
    /// Bounds.Empty.
    /// </summary>
    static Bounds SolidOutline(Node truck)
    {
        var outline = Bounds.Empty;
        foreach (var renderer in truck.GetInTree<MeshRenderer>())
            foreach (var vertex in renderer.Mesh!.Parts.Where(part => !part.Material.Transparent).SelectMany(Corners))
                outline = outline.Including(Vector3.Transform(vertex.Position, renderer.Node.WorldMatrix));
        return outline;

        static Vertex[] Corners(MeshPart part) => part.Vertices.ToArray();
    }
}
