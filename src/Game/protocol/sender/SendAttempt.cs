namespace MarvoZindo.Game.Protocol;

/// <summary>One post of a request, with its deadline.</summary>
internal sealed class SendAttempt(PHP_Base request, Transfer transfer, float timeout)
{
    private readonly double start = Clock.RealTime;

    public PHP_Base Request => request;
    public Transfer Transfer => transfer;
    public double Elapsed => Clock.RealTime - start;
    public bool IsAnswered => transfer.Error == null && transfer.Body.Length > 0;

    /// <summary>Whether the transfer has ended or run out of time. A finished upload doubles the time allowed.</summary>
    public bool IsOver => transfer.IsDone || Elapsed > (transfer.UploadProgress >= 1 ? 2 * timeout : timeout);
}
