namespace Veskarin.Engine;

/// <summary>A recipe for nodes, known by a resource path. Its builder hands each new node its collaborators.</summary>
public sealed class Template<T>(string path, Func<T> build) where T : Node
{
    private readonly string name = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Builds a node, named after the path, as the parent's last child.</summary>
    public T Instantiate(Node parent)
    {
        var node = build();
        node.Name = name;
        parent.Add(node);
        return node;
    }
}
