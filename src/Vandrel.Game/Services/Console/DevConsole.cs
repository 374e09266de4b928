namespace Vandrel.Manager;

/// <summary>The developer console. It lies over everything and is on no stack, so the screen under it stays as it is.</summary>
public sealed partial class DevConsole : View<DevConsole>
{
    protected override UiLayer Layer => UiLayer.Blocker;

    public void Toggle()
    {
        Node.BringToFront();
        Node.Active = !Node.Active;
    }

    public void Close() => Node.Active = false;

    protected override void Awake() => Root.OnBack = Close;

    static void StepLevel(int by) =>
        DevConsoleVariables.userLv.Value = Math.Clamp(DevConsoleVariables.userLv.Value + by, 1, Datas.levelData.Length);
}
