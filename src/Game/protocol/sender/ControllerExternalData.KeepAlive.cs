/*
 * Sends a PING once 120 seconds have passed on an unscaled timer. RefreshSessionWaiting tells
 * whether that timer is pending; sending clears it, and the next successful reply arms it again.
 */
namespace MarvoZindo.Game.Protocol;

public sealed partial class ControllerExternalData
{
    private const float KeepAliveSeconds = 120;

    public static bool RefreshSessionWaiting { get; private set; }

    public static void PrepareRefreshSession()
    {
        RefreshSessionWaiting = true;
        SetTimeout.AddUnscaled(SendRefreshSession, KeepAliveSeconds);
    }

    /// <summary>
    /// Leaves a pending timer running, so frequent replies do not push the ping back.
    /// </summary>
    public static void PrepareRefreshSessionAuto()
    {
        if (!RefreshSessionWaiting)
            PrepareRefreshSession();
    }

    public static void StopRefreshSession()
    {
        RefreshSessionWaiting = false;
        SetTimeout.Remove(SendRefreshSession);
    }

    /// <summary>
    /// Stopping first clears the flag and removes the timer, so an early call leaves no second ping
    /// behind.
    /// </summary>
    public static void SendRefreshSession()
    {
        StopRefreshSession();
        if (!GameController.IsDeco)
            SendAction(new PHP_RefreshSession());
    }

    /// <summary>
    /// Unlike SendRefreshSession, it sends without testing IsDeco.
    /// </summary>
    public static void SendRefreshSessionWithCallback(Action? afterSucess, Action? afterFail)
    {
        StopRefreshSession();
        SendAction(new PHP_RefreshSession { callback_empty = afterSucess, callback_fail = afterFail });
    }
}
