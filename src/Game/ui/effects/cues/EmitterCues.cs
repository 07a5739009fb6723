namespace MarvoZindo.Game.Ui;

/// <summary>What clip events do to particles.</summary>
internal static class EmitterCues
{
    public static void PlayUnlessPlaying(this Emitter emitter)
    {
        if (!emitter.IsPlaying)
            emitter.Play();
    }
}
