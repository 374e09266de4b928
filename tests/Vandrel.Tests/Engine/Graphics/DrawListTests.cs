/*
 * Collects scenes into a DrawList and checks which items come out, in what order and with how many
 * indices. Most scenes are boxes made by Show, which the tests tell apart by material name or by
 * count. A list is refilled by every Collect, so its items and its ViewProjection belong to the
 * last call, whether that took a camera or a ModelShot.
 */
namespace Vandrel.Tests;

public class DrawListTests
{
    readonly DrawList list = new();

    [Fact]
    public void A_camera_draws_what_it_sees_ground_first_and_glass_last_without_allocating()
    {
        using var stage = new TestStage();
        Show(stage.Add(""), new("near glass") { Transparent = true });
        Show(stage.Add("", new(0, 0, 90)), new("far glass") { Transparent = true });
        Show(stage.Add(""), new("truck")).Layer = Layers.OnGray;
        Show(stage.Add(""), new("road") { Flat = true, Order = 1 });
        Show(stage.Add(""), new("land") { Flat = true });
        Show(stage.Add("", new(900, 0, 0)), new("out of view"));
        Show(stage.Add(""), new("other layer")).Layer = Layers.Booster;
        Show(stage.Add(""), new("hidden")).Active = false;
        // The camera's gray applies to what it draws, except for the truck on the OnGray layer,
        // which keeps 0.
        stage.Camera.Gray = 1;

        list.Collect(stage.Camera);

        // Land comes before road by Order although it was added later, and the far glass comes
        // before the near one so that blending builds up from back to front.
        Assert.Equal(
            [("land", 1), ("road", 1), ("truck", 0), ("far glass", 1), ("near glass", 1)],
            list.Items.ToArray().Select(item => (item.Material.Name, (int)item.Gray)));
        Assert.Equal(3, list.FirstBlended);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The first Collect may grow the list's buffers; a second one of the same scene has to
        // manage with them.
        list.Collect(stage.Camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(90, false, 1, 2)]
    [InlineData(330, false, 1, 1)]
    [InlineData(330, true, 1, 1)]
    [InlineData(330, true, 4, 2)]
    public void Detail_is_left_out_only_when_it_is_too_small_to_see(float zoom, bool topDown, float scale, int boxes)
    {
        using var stage = new TestStage();
        (stage.Touch.Zoom, stage.Touch.TopDown) = (zoom, topDown);
        // The small box is added first, yet the first 36 indices must be the large white one's:
        // detail is cut by shortening the index count, so large shapes have to lead. At a height
        // of 720 and a zoom of 330, 0.7 units are about 0.8 pixels, and about 3 at scale 4.
        var house = new MeshBuilder().Box(default, new(0.7f), Color.Red).Box(default, new(10), Color.White).Build();
        stage.Add("house").Attach(new MeshRenderer(house)).Node.Scale = new(scale);

        list.Collect(stage.Camera);

        var item = list.Items[0];
        Assert.Equal(boxes * 36, item.IndexCount);
        Assert.All(item.Part.Indices[..36].ToArray(), index => Assert.Equal(Color.White.Packed, item.Part.Vertices[index].Color));
    }

    [Theory]
    [InlineData(0, 0, 1280, 400, false)]
    [InlineData(0, 400, 1280, 320, true)]
    [InlineData(0, 0, 640, 720, true)]
    public void Only_what_lies_wholly_under_a_panel_is_left_out(float x, float y, float width, float height, bool drawn)
    {
        using var stage = new TestStage();
        // The box shows in the upper half and across the middle column, so the full-width panel
        // down to 400 hides it whole, while the left half of the screen hides only a part.
        Show(stage.Add("", new(0, 0, 60)), new("north of the middle"));

        list.Collect(stage.Camera, cover: new Rect(x, y, width, height));

        Assert.Equal(drawn, list.Items.Length == 1);
    }

    [Theory, InlineData(300, 100), InlineData(100, 300)]
    public void A_model_is_fitted_to_its_image_wherever_it_stands_and_again_when_it_changes(float width, float height)
    {
        var root = Show(new Node { Position = new(0, -10000, 0), Active = false }, new("cab"));
        var shot = new ModelShot { Model = root, Viewport = new(50, 50, width, height) };
        list.Collect(shot);

        // The trailer makes the model longer after it was fitted once, so a fit kept from the
        // first Collect would fail below.
        Show(root.Add(new Node { Position = new(0, 0, -30) }), new("trailer"));
        list.Collect(shot);

        // Gathers the corners as they land in clip space. Vector3.Transform does not divide by w,
        // which suits a projection without perspective.
        var seen = list.Items.ToArray()
            .SelectMany(item => item.Part.Vertices.ToArray(), (item, vertex) => Vector3.Transform(vertex.Position, item.World))
            .Select(point => Vector3.Transform(point, list.ViewProjection))
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        TestStage.AssertNear(new(0, 0, 0.5f), seen.Center, 0.001f);
        Assert.InRange(MathF.Max(seen.Max.X, seen.Max.Y), 0.9f, 1);
    }

    [Fact]
    public void Particles_live_out_after_a_stop_and_start_anew_when_shown()
    {
        using var stage = new TestStage();
        // Puffs that are large enough to see, or they would be left out of the list.
        var smoke = stage.Add("smoke").Attach(new ParticleSystem { Burst = 7, Rate = 10, Lifetime = 1, StartSize = 9, EndSize = 9 });

        // The burst gives 7, and a rate of 10 adds one at 0, 0.1 and 0.2 seconds. After 5 seconds
        // the burst has died and only the last second's 10 are left.
        Assert.Equal(7 + 3, AliveAfter(0.24f));
        Assert.Equal(10, AliveAfter(5));
        smoke.Stop();
        Assert.Equal(5, AliveAfter(0.5f));
        Assert.Equal((0, false), (AliveAfter(0.6f), smoke.IsPlaying));
        (smoke.Node.Active, smoke.Node.Active) = (false, true);
        // No frame runs for 0 seconds, so the burst and the first puff must already be there once
        // the node is shown.
        Assert.Equal(7 + 1, AliveAfter(0));
        smoke.Clear();
        Assert.Equal(0, AliveAfter(0));

        int AliveAfter(float seconds)
        {
            stage.Run(seconds);
            list.Collect(stage.Camera);
            return list.Items.Length;
        }
    }

    /// <summary>
    /// Returns the node, so that a call can go on to set its layer or hide it.
    /// </summary>
    static Node Show(Node node, Material material) =>
        node.Attach(new MeshRenderer(new MeshBuilder().Use(material).Box(default, new(10), Color.White).Build()));
}
