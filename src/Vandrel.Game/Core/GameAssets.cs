using System.Runtime.CompilerServices;
using Vandrel.Art;

namespace Vandrel.Common;

/// <summary>
/// Mounts the embedded assets before any of the game's code runs, since the rule tables are read without an app.
/// </summary>
static class GameAssets
{
    [ModuleInitializer]
    internal static void Mount()
    {
        Assets.Mount(typeof(GameAssets).Assembly);
        Resources.Register(Sound.Folder, SoundBank.Find);
        ModelCatalog.Register();
    }
}
