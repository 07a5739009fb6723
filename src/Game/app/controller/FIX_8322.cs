namespace MarvoZindo.Game.App;

/// <summary>Flushes the drawing commands after every frame on the two graphics chips whose driver needs it.</summary>
public sealed class FIX_8322 : Component
{
    protected override void OnStart()
    {
        Host host = Runtime.Host;
        Hey.LogError("FIX_8322", host.GraphicsDevice, host.GraphicsApi, host.GraphicsVendor);
        if (host.GraphicsDevice.Contains("GE8322") || host.GraphicsDevice.Contains("GE8320"))
        {
            Hey.LogSTD("FIX_832x START");
            StartRoutine(FlushEveryFrame());
        }
        else
        {
            Hey.LogSTD("FIX_832x DESTROY");
            Node.Destroy();
        }
    }

    private static IEnumerator<Wait> FlushEveryFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Runtime.Host.FlushGraphics();
        }
    }
}
