using System.Collections;

namespace Veskarin.Engine;

/// <summary>
/// An object of the scene tree. Later siblings are drawn over earlier ones. Enumerating a node walks its
/// children, and stays valid while children are added or destroyed.
/// </summary>
public class Node(string name) : IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private List<Behaviour>? behaviours;
    private int destroyedChildren;
    private bool needsArranging = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The scene this node is part of; none while its tree is still being built.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int ChildCount => children.Count - destroyedChildren;

    /// <summary>An inactive node and its descendants are not drawn, hit, laid out or updated.</summary>
    public bool Active
    {
        get;
        set => SetShape(ref field, value);
    } = true;

    public Vector2 Size
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>From the anchor to the pivot, y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The point of the parent's rectangle that <see cref="Position"/> is measured from.</summary>
    public Vector2 Anchor { get; set; } = Align.Centre;

    /// <summary>The point of the node's own rectangle that lies at <see cref="Position"/>.</summary>
    public Vector2 Pivot { get; set; } = Align.Centre;

    /// <summary>When set, the node takes its parent's size less this margin on each side.</summary>
    public Vector2? Inset { get; set; }

    /// <summary>Scales the node and its descendants about the pivot.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Fades the node and its descendants.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Descendants are drawn and hit only inside this node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The pointer stops here and does not reach what is drawn below.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through this node and all its descendants.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Told when a press begins and ends on this node or a descendant.</summary>
    public IPressListener? PressListener { get; set; }

    /// <summary>Whether this node itself lets its subtree be seen.</summary>
    public virtual bool IsShown => Active && !IsDestroyed;

    /// <summary>Shown, and so is every ancestor.</summary>
    public bool IsVisible => IsShown && (Parent?.IsVisible ?? Scene is not null);

    public bool IsActiveInTree => Active && !IsDestroyed && (Parent?.IsActiveInTree ?? true);

    public virtual bool CatchesPointer => BlocksPointer || PressListener is not null;

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's size in its own units, whether set or taken from the parent.</summary>
    public Vector2 Extent => Inset is { } inset ? (Parent?.Extent ?? Canvas.Rect.Size) - 2 * inset : Size;

    public Placement Placement => PlaceIn(Parent?.Placement ?? Canvas.Placement);

    /// <summary>The node's rectangle on the canvas.</summary>
    public Rect Bounds => Placement.Rect;

    /// <summary>Makes the node the last child, taking it from its former parent.</summary>
    public void Add(Node child)
    {
        if (child.IsDestroyed)
        {
            throw new InvalidOperationException($"{child.Name} was destroyed.");
        }

        child.Parent?.children.Remove(child);
        child.Parent?.Invalidate();
        child.Parent = this;
        children.Add(child);
        Invalidate();
        if (Scene is not null && child.Scene is null)
        {
            child.Enter(Scene);
        }
    }

    public T Attach<T>(T behaviour) where T : Behaviour
    {
        behaviour.Node = this;
        (behaviours ??= []).Add(behaviour);
        Scene?.Enlist(behaviour);
        return behaviour;
    }

    /// <summary>
    /// Takes the node out of sight and out of its parent's children now, and out of the tree when the frame ends.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        if (Parent is null)
        {
            return;
        }

        Parent.Invalidate();
        if (Parent.destroyedChildren++ == 0)
        {
            Scene?.SweepLater(Parent);
        }
    }

    public void DestroyChildren()
    {
        foreach (var child in this)
        {
            child.Destroy();
        }
    }

    /// <summary>This node or its nearest ancestor of a type.</summary>
    public T? Enclosing<T>() where T : Node => this as T ?? Parent?.Enclosing<T>();

    /// <summary>This node is the given one or lies somewhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Where the node lies when its parent lies at the given place.</summary>
    public Placement PlaceIn(Placement parent)
    {
        EnsureArranged();
        var scale = parent.Scale * Scale;
        var size = Inset is { } inset ? (parent.Rect.Size - 2 * parent.Scale * inset) * Scale : Size * scale;
        var min = parent.Rect.PointAt(Anchor) + Position * parent.Scale - size * Pivot;
        return new(new(min, min + size), scale);
    }

    /// <summary>
    /// Brings the node's size and its children's places up to date. Layout is lazy: hidden nodes never pay for it.
    /// </summary>
    public void EnsureArranged()
    {
        if (needsArranging)
        {
            needsArranging = false;
            Arrange();
            needsArranging = false;
        }
    }

    public ChildWalk GetEnumerator() => new(children);

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;

    /// <summary>The topmost node of this subtree that catches the pointer at a canvas point.</summary>
    internal Node? HitTest(Vector2 point, Placement parent)
    {
        if (!IsShown || IgnoresPointer)
        {
            return null;
        }

        var place = PlaceIn(parent);
        var inside = place.Rect.Contains(point);
        for (var i = children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (children[i].HitTest(point, place) is { } hit)
            {
                return hit;
            }
        }

        return inside && CatchesPointer ? this : null;
    }

    internal void Enter(Scene scene)
    {
        Scene = scene;
        Sweep();
        behaviours?.ForEach(scene.Enlist);
        foreach (var child in children)
        {
            child.Enter(scene);
        }
    }

    internal void Sweep()
    {
        children.RemoveAll(child => child.IsDestroyed);
        destroyedChildren = 0;
    }

    /// <summary>Sizes the node and places its children.</summary>
    protected virtual void Arrange()
    {
    }

    /// <summary>Asks for <see cref="Arrange"/> to run, here and above, before the node is next placed.</summary>
    protected void Invalidate()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.needsArranging = true;
        }
    }

    /// <summary>Sets a field that layout depends on.</summary>
    protected void SetShape<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Invalidate();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    /// <summary>Walks the children that are not destroyed, without allocating.</summary>
    public struct ChildWalk(List<Node> children) : IEnumerator<Node>
    {
        private int index = -1;

        public readonly Node Current => children[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            do
            {
                index++;
            }
            while (index < children.Count && children[index].IsDestroyed);

            return index < children.Count;
        }

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}
