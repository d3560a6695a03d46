using Microsoft.Xna.Framework.Graphics;

namespace Wagonway.Desktop;

/// <summary>Draws a draw list on the graphics device, one call for each batch.</summary>
internal sealed class BatchRenderer(GraphicsDevice device) : IDisposable
{
    private const int MostVerticesPerCall = 32768;

    private static readonly short[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private static readonly short[] Indices =
        [.. Enumerable.Range(0, MostVerticesPerCall / 4 * 6).Select(i => (short)((i / 6 * 4) + QuadCorners[i % 6]))];

    private readonly TextureUploader _textures = new(device);
    private readonly BasicEffect _effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };

    private readonly SamplerState _sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = Mipmaps.LevelBias,
        MaxMipLevel = Mipmaps.LastLevel,
    };

    public void Draw(DrawList list)
    {
        var viewport = device.Viewport;
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, viewport.Width, 0, viewport.Height, 0, -1);
        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        device.BlendState = BlendState.AlphaBlend;
        device.RasterizerState = RasterizerState.CullNone;
        foreach (var batch in list.Batches)
        {
            Draw(batch);
        }

        _textures.EndFrame();
    }

    public void Dispose()
    {
        _effect.Dispose();
        _sampler.Dispose();
    }

    private void Draw(DrawBatch batch)
    {
        _effect.Texture = _textures.UpToDateCopyOf(batch.Texture);
        _effect.CurrentTechnique.Passes[0].Apply();
        device.SamplerStates[0] = _sampler;
        device.DepthStencilState = batch.IsSolid ? DepthStencilState.Default : DepthStencilState.None;
        var vertices = batch.Vertices;
        for (int first = 0; first < vertices.Count; first += MostVerticesPerCall)
        {
            int count = Math.Min(MostVerticesPerCall, vertices.Count - first);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                vertices.Array,
                vertexOffset: first,
                numVertices: count,
                Indices,
                indexOffset: 0,
                primitiveCount: count / 2,
                VertexPositionColorTexture.VertexDeclaration);
        }
    }
}
