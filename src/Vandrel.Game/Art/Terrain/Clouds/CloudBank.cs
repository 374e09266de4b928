namespace Vandrel.Art;

/// <summary>The clouds and mist over an area that is not bought yet.</summary>
public sealed class CloudBank(int area) : Component
{
    const float PartingDistance = 150;

    readonly List<(MeshRenderer Renderer, Vector3 Escape)> drifts = [];

    /// <summary>From 0, closed, to 1, blown apart and faded away.</summary>
    public float Parting
    {
        get;
        set
        {
            field = value;
            foreach (var (renderer, escape) in drifts)
            {
                renderer.Node.Position = escape * PartingDistance * value;
                renderer.Tint = Color.White.WithAlpha(1 - value);
            }
        }
    }

    protected override void Awake()
    {
        if (!App.Current.IsPresented) return;
        foreach (var (mesh, escape) in CloudCover.Over(area).Drifts)
            drifts.Add((Node.Add(new Node("Drift")).Attach(new MeshRenderer(mesh)), escape));
    }
}
