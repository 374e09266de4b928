/*
 * Shows one buoy when the group raises it and, on a tap, hides it and has the group pay.
 */
using Vandrel.Art;

namespace Vandrel;

/// <summary>One of the places where a bonus buoy bobs up.</summary>
public sealed class TouchObject_Buoy : Component
{
    internal Node particle = null!;

    Node Float => Node.Children[0];

    public void Show()
    {
        AudioManager.Instance.PlaySound(Sfx.Buoy);
        (Node.Active, Float.Active, particle.Active) = (true, true, false);
        Float.Get<Animator>()!.Play(Clips.BuoyCreate);
    }

    public void Touch()
    {
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        Float.Active = false;
        // The coin burst hangs under this node, so the node outlives the float by a second.
        Node.After(1, () => Node.Active = false);
        TouchObject_BuoyGroup.Instance.Touch(this);
    }

    protected override void Awake() => particle = Effects.CoinBurst(Node);
}
