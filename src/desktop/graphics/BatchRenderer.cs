/*
 * Draws a frame in one or two passes. When there are mesh batches, they go first, with a depth
 * test, into an off-screen target that the layer's placeholder texture then stands on, so that the
 * second pass can draw it like any other texture. The second pass draws the list's own batches to
 * the screen in their order. Textures come from the uploader, which makes or refreshes a device
 * copy when a batch asks for one, unless prefetching has already done so.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Wagonway.Desktop;

/// <summary>Draws a draw list on the graphics device, one call for each batch.</summary>
internal sealed class BatchRenderer(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Indices are shorts, so the highest vertex that a call can reach is 32767. As a multiple of
    /// four, the limit also never splits a quad between two calls.
    /// </summary>
    private const int MostVerticesPerCall = 32768;

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2, so a quad's vertices must
    /// follow each other around its edge.
    /// </summary>
    private static readonly short[] QuadCorners = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Six indices for every four vertices, the same for each call. Index 7 lies in quad 1 and
    /// gives 1 * 4 + QuadCorners[1] = 5.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, MostVerticesPerCall / 4 * 6).Select(i => (short)((i / 6 * 4) + QuadCorners[i % 6]))];

    private readonly TextureUploader _textures = new(device);
    private readonly BasicEffect _effect = new(device) { VertexColorEnabled = true };

    private readonly SamplerState _sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = Mipmaps.LevelBias,
        MaxMipLevel = Mipmaps.LastLevel,
    };

    private RenderTarget2D? _meshLayer;

    public bool DrawsInSoftware { get; } = device.Adapter.Description.Contains("llvmpipe", StringComparison.Ordinal);

    /// <summary>Takes textures before they come into view, so that no later frame has to wait for them.</summary>
    public void UploadPrefetched(Content content)
    {
        while (content.TakePrefetched() is { } texture)
        {
            // The result is dropped on purpose: the copy stays on the texture's DeviceCopy, where
            // drawing finds it later.
            _textures.UpToDateCopyOf(texture);
        }
    }

    public void Draw(DrawList list)
    {
        device.RasterizerState = RasterizerState.CullNone;
        if (!list.Meshes.Batches.IsEmpty)
        {
            device.SetRenderTarget(TargetFor(list.Meshes));
            DrawPass(list.Meshes.Batches, Color.Clear, DepthStencilState.Default);
            // Back to the screen before the second pass, which may read the layer and takes its
            // projection from the viewport of the current target.
            device.SetRenderTarget(null);
            if (DrawsInSoftware)
            {
                // Otherwise the driver opens a second queue, which holds on to its textures after the region is left.
                OpenGl.Finish();
            }
        }

        // Without a depth test, later batches cover earlier ones.
        DrawPass(list.Batches, list.Background, DepthStencilState.None);
    }

    public void Dispose()
    {
        _meshLayer?.Dispose();
        // Frees no copies; it only keeps textures that are freed later from clearing the device
        // and waiting for it.
        _textures.Dispose();
        _effect.Dispose();
        _sampler.Dispose();
    }

    private RenderTarget2D TargetFor(MeshLayer layer)
    {
        // Made on first use and again when the layer's size changes; otherwise one target serves
        // all frames.
        if (_meshLayer is null || (_meshLayer.Width, _meshLayer.Height) != (layer.Width, layer.Height))
        {
            _meshLayer?.Dispose();

            // Preserved, because MonoGame would otherwise clear it a second time.
            layer.Placeholder.DeviceCopy = _meshLayer = new RenderTarget2D(
                device,
                layer.Width,
                layer.Height,
                mipMap: false,
                SurfaceFormat.Color,
                DepthFormat.Depth16,
                preferredMultiSampleCount: 0,
                RenderTargetUsage.PreserveContents);
        }

        return _meshLayer;
    }

    private void DrawPass(ReadOnlySpan<DrawBatch> batches, Color background, DepthStencilState depthTest)
    {
        var viewport = device.Viewport;
        // One unit is one pixel, with the origin at the bottom left and y upwards. With these
        // planes, z from 0 to 1 becomes the same depth, so a smaller z is nearer.
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, viewport.Width, 0, viewport.Height, 0, -1);
        device.Clear(new Xna.Color(background.R, background.G, background.B, background.A));
        device.DepthStencilState = depthTest;
        foreach (var batch in batches)
        {
            Draw(batch);
        }
    }

    private void Draw(DrawBatch batch)
    {
        device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        // White would not change the vertex colours, so texturing is switched off for it.
        _effect.TextureEnabled = batch.Texture != Host.Texture.White;
        _effect.Texture = _textures.UpToDateCopyOf(batch.Texture);
        // Sends the effect's settings to the device, so it has to follow the changes above.
        _effect.CurrentTechnique.Passes[0].Apply();
        device.SamplerStates[0] = _sampler;
        var vertices = batch.Vertices;
        for (int first = 0; first < vertices.Count; first += MostVerticesPerCall)
        {
            // 40000 vertices take two calls, of 32768 and 7232. Four vertices make two triangles,
            // hence count / 2, which gives 16384 and 3616.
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
