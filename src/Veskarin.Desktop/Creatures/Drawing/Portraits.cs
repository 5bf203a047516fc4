using System.Diagnostics;
using Raylib_cs;
using Veskarin.Desktop.Creatures.Modelling;

namespace Veskarin.Desktop.Creatures.Drawing;

/// <summary>Makes portraits as they are asked for: the meshes on other threads, the pictures a few in each frame.</summary>
internal sealed class Portraits(Studio studio, Func<Look, CreatureMesh?> build) : IDisposable
{
    private const int MeshesAtOnce = 4;
    private const int Kept = 400;
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(6);

    private readonly FrameCache<(Look Look, int Pixels), Texture2D?> ready = new(Release);
    private readonly List<(Look Look, int Pixels)> wanted = [];
    private readonly Dictionary<(Look Look, int Pixels), Task<CreatureMesh?>> building = [];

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
        long start = Stopwatch.GetTimestamp();
        foreach ((var key, Task<CreatureMesh?> mesh) in building.Where(job => job.Value.IsCompleted).ToList())
        {
            if (Stopwatch.GetElapsedTime(start) < FrameBudget && building.Remove(key) && wanted.Contains(key))
            {
                ready.Add(key, mesh.Result is { } built ? Take(built, key.Pixels) : null);
            }
        }

        foreach (var key in wanted.Where(key => building.Count < MeshesAtOnce && !building.ContainsKey(key)))
        {
            if (!ready.TryGet(key, out _))
            {
                building[key] = Task.Run(() => build(key.Look));
            }
        }

        Busy = wanted.Count > 0;
        wanted.Clear();
        ready.EndFrame();
        if (ready.Count > Kept)
        {
            ready.Trim(spare: Kept / 2);
        }
    }

    public void ReleaseUnused() => ready.Trim();

    public void Dispose() => ready.Dispose();

    private Texture2D Take(CreatureMesh mesh, int pixels)
    {
        using var creature = new GpuCreature(mesh);
        return Pixels.Upload(studio.Photograph(creature, default, Studio.PortraitView, pixels), pixels, pixels);
    }

    private static void Release(Texture2D? portrait)
    {
        if (portrait is { } texture)
        {
            Raylib.UnloadTexture(texture);
        }
    }
}

/// <summary>A species in one of its two colours, at one of its two levels of detail.</summary>
internal readonly record struct Look(string Species, bool Rare, bool CloseUp);
