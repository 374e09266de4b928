namespace Vandrel.Art;

static class ModelNodes
{
    /// <summary>A new node that shows the mesh.</summary>
    public static Node ToNode(this Mesh mesh, string name) => new Node(name).Attach(new MeshRenderer(mesh)).Node;

    /// <summary>Repeats a movement for as long as the node is shown. The pose gets the share of a round, from 0 to 1.</summary>
    public static Node Looping(this Node node, float seconds, Action<Node, float> pose) =>
        node.Attach(new Animator(new AnimationClip(node.Name, seconds, pose, Loop: true)) { Default = node.Name }).Node;
}
