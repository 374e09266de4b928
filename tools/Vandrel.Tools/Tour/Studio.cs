/*
 * Owns the window and renderer that all walks of a tour share. Shoot brings the given game to
 * rest, draws it, writes a PNG into the folder and lists labels whose text overflows. The
 * constructor sets the stage to the window's size, so it has to run before a walk launches its
 * game.
 */
using Vandrel.Desktop;
using Vandrel.Desktop.Rendering;

namespace Vandrel.Tools;

/// <summary>A real window in which a driven game is drawn and photographed.</summary>
sealed class Studio : IDisposable
{
    readonly string folder;
    readonly GameWindow window;
    readonly Renderer renderer;

    public Studio(string folder, int width, int height)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        window = new GameWindow(width, height, (_, line) => Console.Error.WriteLine(line));
        renderer = new Renderer();
        TestApp.Stage = window.Size;
    }

    /// <summary>The language of the pictures, or null for whichever the game has chosen.</summary>
    public string? Language { get; set; }

    public void Shoot(TestApp game, string name, double settle)
    {
        if (Language is not null) Localization.Language.Value = Language;
        // Parks the pointer outside the window so that nothing looks hovered. While a press is
        // held it stays put, since moving it would drag.
        if (!game.App.Input.IsPressed) game.App.Input.MovePointer(new Vector2(-1));
        game.Wait(settle);
        // Comes after the wait, which may itself have started work whose result belongs in the
        // picture.
        game.FinishBackgroundWork();
        window.Present(() =>
        {
            renderer.Draw(game.App);
            // Saved inside the callback, straight after drawing, while the frame is still there to
            // be read.
            renderer.SavePng(Path.Combine(folder, name + ".png"));
        });
        Console.WriteLine(name);
        foreach (var label in game.Shown<Label>().Where(label => label.Overflows))
            Console.WriteLine($"  does not fit: {TestApp.Describe(label)}");
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
