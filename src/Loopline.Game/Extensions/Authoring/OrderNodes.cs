namespace Vantrel;

/// <summary>A tool that lines the nodes of a path up under one parent and numbers them.</summary>
public sealed class OrderNodes(IReadOnlyList<SceneObject> nodes, Transform parent) : Component
{
    public void Order() => Attach(nodes);

    public void ReverseChildren() => Attach(nodes.Reverse());

    private void Attach(IEnumerable<SceneObject> ordered)
    {
        foreach (var (index, node) in ordered.Index())
        {
            node.SetParent(parent);
            node.Transform.SiblingIndex = parent.Children.Count;
            node.Name = $"Path {index}";
        }
    }
}
