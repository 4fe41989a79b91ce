/*
 * Keeps a vertex array and two buffers on the graphics card for each mesh that has been drawn.
 * Draw looks the mesh up and uploads it if it is missing, packing each vertex into 20 bytes. Clear
 * deletes the copies, after which a mesh is uploaded again when next drawn. Vertices changed after
 * the upload do not show until then.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sixfold.Desktop;

/// <summary>The graphics card's copies of meshes, each made when it is first drawn.</summary>
internal sealed unsafe class MeshStore(GL gl)
{
    /// <summary>The glow that a full channel stands for, as in lit.vert.</summary>
    private const float MostGlow = 4;

    private readonly Dictionary<Mesh, (uint Layout, uint Vertices, uint Indices)> uploaded = [];

    public void Draw(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var buffers))
        {
            uploaded[mesh] = buffers = Upload(mesh);
        }

        // The vertex array also remembers its index buffer, so the null below means offset 0 in
        // that buffer.
        gl.BindVertexArray(buffers.Layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Clear()
    {
        foreach (var (layout, vertices, indices) in uploaded.Values)
        {
            gl.DeleteVertexArray(layout);
            gl.DeleteBuffer(vertices);
            gl.DeleteBuffer(indices);
        }

        uploaded.Clear();
    }

    private (uint, uint, uint) Upload(Mesh mesh)
    {
        // Normal and glow share four signed bytes, so glow is scaled into their range: a glow of 1
        // is stored as 0.25, and one of 4 as 1.
        var packed = Array.ConvertAll(mesh.Vertices, vertex => new PackedVertex(
            vertex.Position,
            Channels.Signed(new Vector4(vertex.Normal, vertex.Glow / MostGlow)),
            Channels.Unsigned(vertex.Color.ToVector())));
        var (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array is bound first because it records the index buffer and attributes set
        // below.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.Attribute<PackedVertex>(0, 3, VertexAttribPointerType.Float, offset: 0);
        gl.Attribute<PackedVertex>(1, 4, VertexAttribPointerType.Byte, offset: 12);
        gl.Attribute<PackedVertex>(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        return (layout, vertices, indices);
    }

    /// <summary>
    /// The attribute offsets in Upload rely on this order: 12 bytes of position, 4 of normal and
    /// glow, 4 of colour.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct PackedVertex(Vector3 Position, uint NormalAndGlow, uint Color);
}
