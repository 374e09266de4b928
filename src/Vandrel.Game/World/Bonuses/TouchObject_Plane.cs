/*
 * Flies the plane whenever the manager's isShow turns true, which Start's binding passes to Move.
 * A timer calls Hide when the route ends, unless a tap comes first. Gold is paid on the spot,
 * while any other reward opens Popup_TouchObject. Each flight ends in Hide, which sets isShow to
 * false and so lets MapBonus.Schedule time the next one.
 */
using Vandrel.Art;

namespace Vandrel;

/// <summary>The bonus plane, which crosses the map on one of four routes and can be tapped once.</summary>
public sealed class TouchObject_Plane : MonoSingleton<TouchObject_Plane>
{
    const float FlightSpeed = 0.1f;

    readonly SerialDisposable landing = new();
    Node goldPlane = null!, cashPlane = null!, particle = null!;

    /// <summary>The plane in the air, while it can be tapped.</summary>
    Node? flying;

    bool hasSound, isCovered;

    static TouchObjectManager_Plane Manager => TouchObjectManager_Plane.Instance;

    public void Touch(Vector3 position)
    {
        // Null from the first tap on, so a second tap on the same plane pays nothing.
        if (flying is null) return;
        var reward = Manager.GetReward();
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        AudioManager.Instance.Stop(Sfx.Airplane);
        MapBonus.Report("Plane", reward);
        if (reward.type.Value != RewardData.eType.gold)
        {
            Hide();
            Popup_TouchObject.Instance.Show();
            return;
        }
        // Only the plane goes now. isShow stays true for another second, until Hide also ends the
        // coin burst.
        Show(null);
        MapBonus.Pay(reward, particle, position);
        HideAfter(1);
    }

    /// <summary>A covered plane flies on unseen.</summary>
    internal void SetCovered(bool covered)
    {
        isCovered = covered;
        Show(flying);
    }

    protected override void Awake()
    {
        base.Awake();
        (goldPlane, cashPlane, particle) = (PlaneModels.Gold(Node), PlaneModels.Cash(Node), Effects.CoinBurst(Node));
        landing.AddTo(this);
        Show(null);
    }

    protected override void Start() => Manager.isShow.Bind(this, isShow =>
    {
        if (isShow) Move();
        else Hide();
    });

    protected override void LateUpdate()
    {
        if (hasSound || flying is null || !WorldMap.Instance.camera.Camera.Sees(flying.Children[0].WorldPosition)) return;
        hasSound = true;
        AudioManager.Instance.PlaySound(Sfx.Airplane);
    }

    void Move()
    {
        var plane = Manager.GetReward().type.Value == RewardData.eType.gold ? goldPlane : cashPlane;
        var (animator, route) = (plane.Get<Animator>()!, Clips.PlaneRoute(Utilities.RandomRange(1, 4)));
        hasSound = false;
        Show(plane);
        animator.Speed = FlightSpeed;
        animator.Play(route);
        // The slowed clip takes longer: at speed 0.1, one of 2 seconds flies for 20.
        HideAfter(animator.LengthOf(route) / FlightSpeed);
    }

    void Show(Node? plane)
    {
        flying = plane;
        (goldPlane.Active, cashPlane.Active) = (plane == goldPlane, plane == cashPlane);
        // Hides just the child, so that the plane's own node stays active and its animation runs
        // on.
        plane?.Children[0].Active = !isCovered;
    }

    /// <summary>
    /// A new timer replaces the running one, so a tap's single second cancels the wait for the
    /// route's end.
    /// </summary>
    void HideAfter(float seconds) => landing.Disposable = Node.After(seconds, Hide);

    void Hide()
    {
        landing.Disposable = null;
        Show(null);
        particle.Active = false;
        Manager.isShow.Value = false;
    }
}
