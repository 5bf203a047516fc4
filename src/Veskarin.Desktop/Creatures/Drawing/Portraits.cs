/*
 * Turns requests for portraits into cached textures over several frames. Get returns what is ready
 * and notes what is missing; EndFrame then photographs finished meshes, starts tasks for missing
 * ones and forgets the requests, so callers must ask again in every frame. Tasks only build meshes
 * and paint skins, while all work with the graphics card stays on the thread that calls EndFrame.
 */
using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Veskarin.Desktop.Creatures.Modelling;
using Veskarin.Desktop.Creatures.Recipes;

namespace Veskarin.Desktop.Creatures.Drawing;

/// <summary>Makes portraits as they are asked for: the meshes on other threads, the pictures a few in each frame.</summary>
internal sealed class Portraits(Studio studio, Func<Look, CreatureMesh?> build) : IDisposable
{
    private const int MeshesAtOnce = 4;

    /// <summary>Beyond this many portraits, those not seen for <see cref="GraceFrames"/> are let go.</summary>
    private const int Kept = 400;

    private const int GraceFrames = 120;
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(6);

    /// <summary>
    /// A null value records that no mesh could be built, which keeps Get from requesting it again
    /// while the entry lasts.
    /// </summary>
    private readonly FrameCache<(Look Look, int Pixels), Texture2D?> ready = new(Release);
    private readonly List<(Look Look, int Pixels)> wanted = [];
    private readonly Dictionary<(Look Look, int Pixels), Task<Sitter?>> building = [];

    /// <summary>
    /// The stored part remembers whether the last finished frame lacked a portrait, so this stays
    /// true through the frame that first shows it.
    /// </summary>
    public bool Busy { get => field || wanted.Count > 0; private set; }

    public Texture2D? Get(Look look, int pixels)
    {
        if (!ready.TryGet((look, pixels), out Texture2D? portrait) && !wanted.Contains((look, pixels)))
        {
            wanted.Add((look, pixels));
        }

        return portrait;
    }

    /// <summary>Works only on what this frame asked for, so tiles that have scrolled away hold nothing up.</summary>
    public void EndFrame()
    {
        if (wanted.Count + building.Count > 0)
        {
            TakePrepared();
            PrepareWanted();
        }

        Busy = wanted.Count > 0;
        wanted.Clear();
        ready.EndFrame();
        if (ready.Count > Kept)
        {
            ready.Trim(GraceFrames);
        }
    }

    public void ReleaseUnused() => ready.Trim();

    public void Dispose() => ready.Dispose();

    private void TakePrepared()
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var (key, sitter) in building)
        {
            // The budget is checked before each portrait, so the last one may overrun it. Those
            // left over keep their places in the dictionary until a later frame.
            if (!sitter.IsCompleted || Stopwatch.GetElapsedTime(start) >= FrameBudget)
            {
                continue;
            }

            building.Remove(key);
            if (wanted.Contains(key))
            {
                ready.Add(key, sitter.Result is { } prepared ? Take(prepared, key.Pixels) : null);
            }
            else
            {
                // Nobody asked for it in this frame, so the bitmap is freed here instead of by
                // Wear.
                sitter.Result?.Skin.Dispose();
            }
        }
    }

    private void PrepareWanted()
    {
        // The filter runs lazily and sees each task added by the loop, which is what holds the
        // limit of four.
        foreach (var key in wanted.Where(key => building.Count < MeshesAtOnce && !building.ContainsKey(key)))
        {
            // TakePrepared may just have finished this key, which is still in the wanted list and
            // would otherwise be built twice.
            if (!ready.TryGet(key, out _))
            {
                building[key] = Task.Run(() => Prepare(key.Look));
            }
        }
    }

    private Sitter? Prepare(Look look) => build(look) is { } mesh ? new Sitter(mesh, mesh.Atlas.Paint(Expression.Awake)) : null;

    private Texture2D Take(Sitter sitter, int pixels)
    {
        // The mesh is needed on the card for this one picture only.
        using var creature = new GpuCreature(sitter.Mesh);
        creature.Wear(Expression.Awake, sitter.Skin);
        return Pixels.Upload(studio.Photograph(creature, default, Studio.PortraitView, pixels), pixels, pixels);
    }

    private static void Release(Texture2D? portrait)
    {
        if (portrait is { } texture)
        {
            Raylib.UnloadTexture(texture);
        }
    }

    private sealed record Sitter(CreatureMesh Mesh, SKBitmap Skin);
}

/// <summary>A species in one of its two colours, at one of its levels of detail.</summary>
internal readonly record struct Look(string Species, bool Rare, Fineness Fineness);
