namespace Vandrel.UI;

/// <summary>Puts a price on every area that is still under clouds.</summary>
public sealed class UICloudManager : Widget
{
    /// <summary>Where panel i stands, on the clouds of area i + 2.</summary>
    static readonly Vector2[] Places =
        [new(200, 110), new(340, -290), new(-10, -230), new(-220, 50), new(-280, -350), new(-700, -40), new(-750, 250)];

    public UICloudManager()
    {
        foreach (var (index, isOpen) in UserDataManager.Instance.data.cloudOpen.Index())
            if (!isOpen.Value) Add(new UICloud(index) { Target = GetPlace(index) });
    }

    public static Vector3 GetPlace(int index) => new(Places[index].X, 0, Places[index].Y);
}
