using Raylib_cs;
using SkiaSharp;
using Veskarin.Desktop.Creatures.Modelling;
using Veskarin.Desktop.Creatures.Recipes;
using Veskarin.Desktop.Drawing;

namespace Veskarin.Desktop.Creatures.Drawing;

/// <summary>A mesh on the graphics card, with a skin texture for each expression that it has shown.</summary>
public sealed unsafe class GpuCreature : IDisposable
{
    /// <summary>The floats in each attribute of a <see cref="Vertex"/>, by shader location.</summary>
    private static readonly int[] Attributes = [4, 4, 3, 3, 2];

    private readonly Dictionary<Expression, Texture2D> skins = [];
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuCreature(CreatureMesh mesh)
    {
        Mesh = mesh;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* vertices = mesh.Vertices)
        fixed (ushort* indices = mesh.Indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(ushort), false);
        }

        for (int location = 0, offset = 0; location < Attributes.Length; offset += Attributes[location++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)location, Attributes[location], Rlgl.FLOAT, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)location);
        }

        Rlgl.DisableVertexArray();
    }

    public CreatureMesh Mesh { get; }

    public Texture2D Skin(Expression face) => skins.TryGetValue(face, out var skin) ? skin : Wear(face, Mesh.Atlas.Paint(face));

    /// <summary>Takes a skin that was painted beforehand, and disposes of the bitmap.</summary>
    public Texture2D Wear(Expression face, SKBitmap painted)
    {
        using (painted)
        {
            return skins[face] = Pixels.Smoothed(Textures.Upload(painted));
        }
    }

    /// <summary>Draws the triangles with whatever shader is bound.</summary>
    public void Submit()
    {
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArrayElements(0, Mesh.Indices.Length, null);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        foreach (var skin in skins.Values)
        {
            Raylib.UnloadTexture(skin);
        }
    }
}
