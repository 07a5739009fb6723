/*
 * Checks that a transfer never completes inside the call that starts it, whether the server
 * answers or the address is refused, so a caller has time to attach to it.
 */
namespace MarvoZindo.Tests.Engine;

public class TransferTests
{
    [Fact]
    public void AReplyComesAfterTheCallThatSentItAndBlockingFetchesItWithoutAFrame() =>
        Phone.Sandbox(game =>
        {
            var transfer = Transfer.Get(new Uri(game.Service.BaseAddress, "no-such-page").ToString());
            Assert.False(transfer.IsDone);

            int frame = Clock.Frame;
            double before = Clock.RealTime;
            // One Block may return before the reply is there, so it is repeated, with a limit that
            // keeps a lost reply from hanging the test.
            for (int tries = 0; tries < 600 && !transfer.IsDone; tries++)
                transfer.Block();
            Assert.True(transfer.IsDone);
            Assert.Equal(frame, Clock.Frame);
            Assert.True(Clock.RealTime > before);
            Assert.Equal(404, transfer.Status);
        });

    [Fact]
    public void AMalformedAddressFailsOnALaterFrame() =>
        Phone.Sandbox(game =>
        {
            var transfer = Transfer.Get("file:///etc/passwd");
            Assert.False(transfer.IsDone);
            game.Frames();
            // An address that is not for the web is refused without a request, hence status 0.
            Assert.Equal(("Malformed URL", 0), (transfer.Error, transfer.Status));
        });
}
