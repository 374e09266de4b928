/*
 * Shoots the map in two separate games. The late one steps through the area centres from 1 to
 * AreaCount at its starting zoom, then widens the zoom for two opposite corners.
 */
namespace Vandrel.Tools;

/// <summary>Every area, the clouds from afar, and the far corners where the world fades out.</summary>
sealed class MapTour : Tour
{
    public override void Walk()
    {
        Areas();
        Clouds();
    }

    void Areas()
    {
        using var game = TestGame.LateGame();
        var camera = game.Game.camera;
        for (var area = 1; area <= MapData.AreaCount; area++)
        {
            camera.JumpTo(WorldMap.GetAreaCenter(area));
            Shoot(game, $"Map-area{area}");
        }
        camera.Zoom = camera.MaxZoom;
        // Bounds lies flat on the ground, so its Y becomes the world's Z, and Bottom is the
        // northern edge.
        camera.JumpTo(new(MapData.Bounds.X, 0, MapData.Bounds.Bottom));
        Shoot(game, "Map-northwest");
        camera.JumpTo(new(MapData.Bounds.Right, 0, MapData.Bounds.Y));
        Shoot(game, "Map-southeast");
    }

    void Clouds()
    {
        using var game = TestGame.AfterTutorial();
        var camera = game.Game.camera;
        camera.Zoom = camera.MaxZoom;
        camera.JumpTo(Vector3.Zero);
        Shoot(game, "Map-clouds");
    }
}
