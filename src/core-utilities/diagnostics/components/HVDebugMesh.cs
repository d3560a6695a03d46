namespace Wagonway.Core;

/// <summary>Shows the bones, vertices, vertex colours and normals of its entity's mesh as gizmos.</summary>
public sealed class HVDebugMesh : Component, IGizmoDrawer
{
    private const float BoneRadius = 0.025f;
    private const float ColorCubeEdge = 0.025f;
    private const float VertexRadius = 0.01f;
    private const float NormalLength = 0.02f;

    public bool ShowVertex { get; set; }

    public bool ShowNormals { get; set; }

    public bool ShowBones { get; set; }

    public bool ShowVertexColors { get; set; }

    /// <summary>Draws the vertices in the mesh's own coordinates instead of where they are in the world.</summary>
    public bool DoNotTransform { get; set; }

    public void OnDrawGizmos()
    {
        var skin = Entity.Get<SkinnedMesh>();
        if (ShowBones && skin is not null)
        {
            DrawBones(skin.Bones);
        }

        if ((Entity.Get<MeshRenderer>() is { } renderer ? renderer.Mesh : skin?.Mesh) is { } mesh)
        {
            DrawMesh(mesh);
        }
    }

    private static void DrawBones(IReadOnlyList<Transform> bones)
    {
        Gizmos.Color = Color.Magenta;
        foreach (var bone in bones)
        {
            Gizmos.DrawSphere(bone.Position, BoneRadius);
            if (bone.Parent is { } parent)
            {
                Gizmos.DrawLine(bone.Position, parent.Position);
            }
        }
    }

    private void DrawMesh(Mesh mesh)
    {
        var positions = DoNotTransform ? mesh.Vertices : Array.ConvertAll(mesh.Vertices, Transform.ToWorld);
        foreach (var (position, color) in positions.Zip(ShowVertexColors ? mesh.Colors : []))
        {
            Gizmos.Color = color;
            Gizmos.DrawBox(position, new Vector3(ColorCubeEdge));
        }

        Gizmos.Color = Color.Magenta;
        foreach (var position in ShowVertex ? positions : [])
        {
            Gizmos.DrawSphere(position, VertexRadius);
        }

        foreach (var (position, normal) in positions.Zip(ShowNormals ? mesh.Normals : []))
        {
            Gizmos.DrawRay(position, normal * NormalLength);
        }
    }
}
