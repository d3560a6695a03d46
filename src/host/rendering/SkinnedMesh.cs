namespace Wagonway.Host;

/// <summary>Draws a mesh whose vertices each follow one bone, starting from the pose at its creation.</summary>
public sealed class SkinnedMesh : Component
{
    private readonly Mesh _posed = new();
    private Vector3[] _inBoneSpace = [];

    /// <summary>The mesh at rest, in the entity's own space.</summary>
    public Mesh? Mesh { get; init; }

    public IReadOnlyList<Transform> Bones { get; init; } = [];

    /// <summary>An index into <see cref="Bones"/> for each vertex; vertices without one follow the entity.</summary>
    public IReadOnlyList<int> BoneOfVertex { get; init; } = [];

    protected override void OnCreate()
    {
        if (Mesh is not { } rest)
        {
            return;
        }

        _inBoneSpace =
            [.. rest.Vertices.Select((vertex, i) => BoneOf(i).ToLocal(Transform.ToWorld(vertex)))];
        (_posed.Vertices, _posed.Triangles, _posed.Colors) = (rest.Vertices, rest.Triangles, rest.Colors);
        Entity.With(new Entity("Skin", new MeshRenderer { Mesh = _posed }));
    }

    protected override void OnAfterFrame() => _posed.Vertices =
        [.. _inBoneSpace.Select((vertex, i) => Transform.ToLocal(BoneOf(i).ToWorld(vertex)))];

    private Transform BoneOf(int vertex) => vertex < BoneOfVertex.Count ? Bones[BoneOfVertex[vertex]] : Transform;
}
