namespace MarvoZindo.Game.State;

/// <summary>Lets an action send its request in one sentence.</summary>
internal static class RequestExtensions
{
    /// <summary>Queues the request; the completion runs once its reply has been applied to the models.</summary>
    public static void Send(this PHP_Base request, Action? onComplete = null)
    {
        request.callback_empty = onComplete;
        ControllerExternalData.SendAction(request);
    }
}
