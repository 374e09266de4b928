namespace Vandrel;

/// <summary>Keeps planes and buoys out of the way of the city menu. Their flights and pauses go on meanwhile.</summary>
public sealed class TouchObjectManager : MonoSingleton<TouchObjectManager>
{
    public void Init(Observable<bool> isMenuOpen) => isMenuOpen.Bind(this, isOpen =>
    {
        TouchObject_Plane.Instance.SetCovered(isOpen);
        TouchObject_BuoyGroup.Instance.Node.Active = !isOpen;
    });

    protected override void Awake()
    {
        base.Awake();
        Node.Add(new Node("Planes")).Attach(new TouchObject_Plane());
        Node.Add(new Node("Buoys")).Attach(new TouchObject_BuoyGroup());
    }
}
