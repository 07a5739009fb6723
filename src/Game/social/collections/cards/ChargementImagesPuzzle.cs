/*
 * Serves card pictures through a single slot: IsLoading marks it taken, and further requests wait
 * in a queue. Serve looks for the sprite, then the atlas, in two caches before loading, and its
 * finally block calls LoadingComplete to start the next request. Deliver caches and hands over the
 * result or queues another attempt. ReleaseAtlasloaded empties everything and raises the releases
 * counter, by which a Serve still waiting learns that its turn is over.
 */
namespace MarvoZindo.Game.Social;

/// <summary>Loads the pictures of the puzzle cards, one at a time and in the order asked.</summary>
public static class ChargementImagesPuzzle
{
    private const int LastPuzzle = 68;
    /// <summary>
    /// Retries after the first attempt, so a missing picture is tried three times, with retry at 0,
    /// 1 and 2, before null is delivered.
    /// </summary>
    private const int Retries = 2;

    private static readonly Queue<ChargementImagesPuzzleWaiting> AttenteImagePiece = [];
    private static readonly Dictionary<string, Atlas> AtlasLoaded = [];
    private static readonly Dictionary<string, Sprite> SpritesLoaded = [];

    // IsLoading cannot tell a dropped request from the one that was made after the release.
    private static int releases;

    public static bool IsLoading { get; private set; }

    /// <summary>Calls back once, with no sprite when there is none; never if the loader is released first.</summary>
    public static void ChargerImagePiecePuzzle(int no_puzzle, int no_carte, Action<Sprite?>? OnLoaded, int retry = 0)
    {
        // Puzzles are numbered from 0, so 68 is still loaded while 69 gets null at once, without
        // queueing.
        if (no_puzzle > LastPuzzle)
        {
            OnLoaded?.Invoke(null);
            return;
        }
        var request = new ChargementImagesPuzzleWaiting(no_puzzle, no_carte, OnLoaded, retry);
        Hey.LogSTD(nameof(ChargerImagePiecePuzzle), no_puzzle, no_carte);
        if (IsLoading)
        {
            Trace(request, "chargement en cours: ENQUEUE");
            AttenteImagePiece.Enqueue(request);
            return;
        }
        IsLoading = true;
        // Serve runs synchronously up to its first wait, so a cached picture reaches the callback
        // before this method returns.
        Serve(request).Forget();
    }

    public static void LoadingComplete()
    {
        // Cleared before the next request is passed on, which would otherwise find the slot taken
        // and go back into the queue.
        IsLoading = false;
        if (AttenteImagePiece.TryDequeue(out var next))
            ChargerImagePiecePuzzle(next.no_puzzle, next.no_carte, next.onLoaded, next.retry);
    }

    public static void ReleaseAtlasloaded()
    {
        AtlasLoaded.Clear();
        AttenteImagePiece.Clear();
        SpritesLoaded.Clear();
        IsLoading = false;
        // Makes a Serve that is still waiting drop its request and leave IsLoading alone, which
        // may by then belong to a newer one.
        releases++;
        Atlases.ReleaseUnused();
    }

    private static async Task Serve(ChargementImagesPuzzleWaiting request)
    {
        int turn = releases;
        try
        {
            // The cache key keeps the zero-based numbers while asset names count from 1: puzzle 0,
            // card 4 has key 0_4 and uses piece5 of AtlasPuzzle1.
            string key = $"{request.no_puzzle}_{request.no_carte}";
            if (SpritesLoaded.TryGetValue(key, out Sprite? known))
            {
                Trace(request, $"existe en cache: FROM CACHE {known}");
                request.onLoaded?.Invoke(known);
                return;
            }

            string atlasName = $"AtlasPuzzle{request.no_puzzle + 1}";
            if (!AtlasLoaded.TryGetValue(atlasName, out Atlas? atlas))
            {
                Trace(request, "load spriteAtlas from AtlasLoader");
                var loading = AtlasLoader.LoadSpriteAtlasPuzzle(atlasName);
                // Polls once per frame and also stops on a release, so a dropped request does not
                // wait for its atlas.
                do await Delay.NextFrame();
                while (!loading.IsDone && turn == releases);
                if (turn != releases)
                    return;
                // A failed load is not cached, so a retry asks for the atlas again instead of
                // finding null.
                if ((atlas = loading.asset) != null)
                    AtlasLoaded[atlasName] = atlas;
            }
            Trace(request, $"load atlas puzzle ok {atlas?.Name}");
            Deliver(request, key, atlas?.GetSprite($"piece{request.no_carte + 1}"));
        }
        finally
        {
            // Being in a finally block, this moves the queue on even when a callback throws; after
            // a release it is skipped, as the slot is no longer this request's.
            if (turn == releases)
                LoadingComplete();
        }
    }

    private static void Deliver(ChargementImagesPuzzleWaiting request, string key, Sprite? sprite)
    {
        // A retry joins the back of the queue, behind cards already waiting, and the callback
        // stays silent until a sprite arrives or the retries run out.
        if (sprite == null && request.retry < Retries)
        {
            Trace(request, $"sprite null RETRYING {request.retry}");
            AttenteImagePiece.Enqueue(request with { retry = request.retry + 1 });
            return;
        }
        if (sprite != null)
            SpritesLoaded[key] = sprite;
        request.onLoaded?.Invoke(sprite);
        Trace(request, $"loaded {sprite?.Id ?? "texturenulle"}");
    }

    private static void Trace(ChargementImagesPuzzleWaiting request, string step) =>
        Hey.LogSTD($"ChargerImagePiecePuzzle {request.no_puzzle} {request.no_carte} -> {step}");
}
