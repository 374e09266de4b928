using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vandrel.UI;
using Color = Raylib_cs.Color;
using Font = Raylib_cs.Font;

namespace Vandrel.Desktop;

/// <summary>
/// Says why the game cannot start to a player who started it from an icon, and so sees no terminal: in the system's own
/// message box on Windows, elsewhere in a small window of the game's own with a Close button. Without a display, nothing.
/// </summary>
static unsafe class RefusalWindow
{
    const string Title = "VANDREL CANNOT START", Close = "CLOSE";
    const int Width = 600, BarHeight = 56, Margin = 28, LineHeight = 28, ButtonWidth = 180, ButtonHeight = 52, TextSize = 20,
        Lip = 4, MessageBoxError = 0x10;

    // The interface's own colours, and the green button's lit face, lip and gleam.
    static readonly Color Navy = Of(Palette.Navy), Paper = Of(Palette.Paper), Ink = Of(Palette.Ink), Green = Of(Palette.Green),
        Lit = new(0x5C, 0xD2, 0x75, 255), Shade = new(0x2A, 0x9D, 0x4A, 255), Gleam = new(255, 255, 255, 56);

    public static void Show(string message)
    {
        if (OperatingSystem.IsWindows()) MessageBoxW(0, message, "Vandrel", MessageBoxError);
        else ShowOwn(message);
    }

    /// <summary>The height that the window takes for a message of so many lines.</summary>
    static int Height(int lines) => BarHeight + Margin + lines * LineHeight + Margin + ButtonHeight + Margin;

    static void ShowOwn(string message)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        // Hidden until it has the height that its message takes, so that it comes up whole, in one place.
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Height(1), "Vandrel");
        if (!Raylib.IsWindowReady()) return;

        var characters = (Title + Close + message).EnumerateRunes().Select(rune => rune.Value)
            .Concat(Enumerable.Range(' ', '~' - ' ' + 1)).Distinct().ToArray();
        var (body, bold) = (Load("OpenSans-SemiBold", characters), Load("OpenSans-Bold", characters));
        var lines = Wrap(body, message, Width - 2 * Margin);
        var height = Height(lines.Count);
        Raylib.SetWindowSize(Width, height);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetTargetFPS(30);
        var button = new Rectangle((Width - ButtonWidth) / 2f, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
        var seesEveryClick = ButtonEvents.TryListen();
        while (!Raylib.WindowShouldClose() && !IsEnterHit())
        {
            var over = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
            if (seesEveryClick ? IsReleasedOn(button) : over && Raylib.IsMouseButtonReleased(MouseButton.Left)) break;
            Raylib.BeginDrawing();
            Draw(lines, body, bold, button, over, pressed: over && Raylib.IsMouseButtonDown(MouseButton.Left));
            Raylib.EndDrawing();
        }

        Raylib.UnloadFont(body);
        Raylib.UnloadFont(bold);
        Raylib.CloseWindow();
    }

    static void Draw(List<string> lines, Font body, Font bold, Rectangle button, bool over, bool pressed)
    {
        Raylib.ClearBackground(Paper);
        Raylib.DrawRectangle(0, 0, Width, BarHeight, Navy);
        Centered(bold, Title, new(Width / 2f, BarHeight / 2f), Color.White);
        for (var i = 0; i < lines.Count; i++)
        {
            var top = BarHeight + Margin + i * LineHeight + (LineHeight - TextSize) / 2f;
            Raylib.DrawTextEx(body, lines[i], new(Margin, top), TextSize, 0, Ink);
        }

        // A chunky button with a darker lip, which it sinks onto when pressed.
        var face = button with { Y = button.Y + (pressed ? Lip : 0), Height = button.Height - Lip };
        Raylib.DrawRectangleRounded(button with { Y = button.Y + Lip, Height = button.Height - Lip }, 0.4f, 8, Shade);
        Raylib.DrawRectangleRounded(face, 0.4f, 8, over ? Lit : Green);
        Raylib.DrawRectangleRounded(new(face.X + 6, face.Y + 4, face.Width - 12, face.Height * 0.38f), 0.5f, 8, Gleam);
        Centered(bold, Close, new(face.X + face.Width / 2, face.Y + face.Height / 2), Color.White);
    }

    // The terminal has been told already. Without a window the library would crash, so the process ends as refused.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (GameWindow.WhyNoWindow(Logging.GetLogMessage((nint)format, (nint)arguments)) is not null) Environment.Exit(1);
    }

    // The library queues every key press, as the game window's keys are taken, so an Enter let go of before the next poll
    // counts too; its state alone would have missed it.
    static bool IsEnterHit()
    {
        var hit = false;
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
            hit |= key is KeyboardKey.Enter or KeyboardKey.KpEnter;
        return hit;
    }

    // A tap on a touchpad can begin and end between two polls, where the library would see nothing.
    static bool IsReleasedOn(Rectangle button)
    {
        var released = false;
        while (ButtonEvents.Queue.TryDequeue(out var happened))
            released |= happened.Change == ButtonChange.Release && Raylib.CheckCollisionPointRec(happened.Position, button);
        return released;
    }

    static void Centered(Font font, string text, Vector2 center, Color color) =>
        Raylib.DrawTextEx(font, text, center - Raylib.MeasureTextEx(font, text, TextSize, 0) / 2, TextSize, 0, color);

    /// <summary>Breaks between words, and inside a word, such as a long path, that is wider than a line on its own.</summary>
    static List<string> Wrap(Font font, string text, float width)
    {
        bool Fits(string line) => Raylib.MeasureTextEx(font, line, TextSize, 0).X <= width;

        List<string> lines = [""];
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var joined = lines[^1].Length == 0 ? word : lines[^1] + " " + word;
            if (Fits(joined)) lines[^1] = joined;
            else if (Fits(word)) lines.Add(word);
            else
            {
                if (lines[^1].Length > 0) lines.Add("");
                foreach (var character in word.EnumerateRunes().Select(rune => rune.ToString()))
                    if (Fits(lines[^1] + character)) lines[^1] += character;
                    else lines.Add(character);
            }
        }
        return lines;
    }

    static Color Of(Vandrel.Engine.Color color) =>
        new((byte)color.Packed, (byte)(color.Packed >> 8), (byte)(color.Packed >> 16), (byte)(color.Packed >> 24));

    static Font Load(string name, int[] characters)
    {
        using var stream = typeof(VandrelGame).Assembly.GetManifestResourceStream($"fonts/{name}.ttf")!;
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        var font = Raylib.LoadFontFromMemory(".ttf", bytes.ToArray(), TextSize, characters, characters.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    [DllImport("user32.dll", CharSet = CharSet.Unicode)]
    static extern int MessageBoxW(nint owner, string text, string caption, uint type);
}
