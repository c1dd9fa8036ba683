using System.Buffers;
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kemblo.Engine;

/// <summary>GL buffers for meshes, made the first time a mesh is drawn and freed once it has gone unused for a while.</summary>
sealed unsafe class MeshCache(GL gl)
{
    const int UnusedFramesBeforeFree = 300;

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, Vector2 Uv);

    sealed record Entry(uint VertexArray, uint Vertices, uint Indices, uint Count)
    {
        public long LastUsed { get; set; }
    }

    readonly Dictionary<Mesh, Entry> entries = [];
    long frame;

    /// <summary>Binds the mesh's vertex array and gives its number of corners.</summary>
    public uint Bind(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out var entry))
            entries[mesh] = entry = Upload(mesh);
        entry.LastUsed = frame;
        gl.BindVertexArray(entry.VertexArray);
        return entry.Count;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (mesh, entry) in entries)
            if (frame - entry.LastUsed > UnusedFramesBeforeFree)
            {
                gl.DeleteVertexArray(entry.VertexArray);
                gl.DeleteBuffer(entry.Vertices);
                gl.DeleteBuffer(entry.Indices);
                entries.Remove(mesh);
            }
    }

    Entry Upload(Mesh mesh)
    {
        // Laid out in a pooled array: a screen showing a doll for the first time uploads hundreds of kilobytes of them.
        var pooled = ArrayPool<GpuVertex>.Shared.Rent(mesh.VertexCount);
        var vertices = pooled.AsSpan(0, mesh.VertexCount);
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new GpuVertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i]);
        var vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        var vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<GpuVertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        ArrayPool<GpuVertex>.Shared.Return(pooled);
        var indexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        foreach (var (index, floats, offset) in new[] { (0u, 3, 0), (1u, 3, 12), (2u, 2, 24) })
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, floats, VertexAttribPointerType.Float, false, (uint)sizeof(GpuVertex), (void*)offset);
        }
        gl.BindVertexArray(0);
        return new Entry(vertexArray, vertexBuffer, indexBuffer, (uint)mesh.Indices.Length);
    }
}
