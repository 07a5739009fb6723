/*
 * Sends pictures that the service must refuse and checks that nothing else in the same form is
 * stored either.
 */
using MarvoZindo.Service;
using MarvoZindo.Service.Social;

namespace MarvoZindo.Tests.Service;

public sealed class ProfileTests
{
    [Theory]
    [InlineData(100, "JPEG or PNG")]
    [InlineData((4 << 20) + 1, "too large")]
    public void AnUnusablePictureIsRefusedAndTheProfileStays(int bytes, string reason)
    {
        // Both bodies are all zero bytes: 100 of them are no image, and 4,194,305 are one byte
        // over 4 MiB.
        using var rig = new ServiceRig(SeedStage.Social);
        // Built by hand because the rig's own requests carry only URL-encoded text; the ids are
        // therefore fixed here, and Send returns the raw body without matching it to a request.
        using var form = new MultipartFormDataContent
        {
            { new StringContent($"{rig.Number}"), "no_joueur" },
            { new StringContent(rig.Password), "mdp" },
            { new StringContent(rig.Uid), "uid" },
            { new StringContent("Upload"), "xml_id" },
            { new StringContent("99"), "lid" },
            { new StringContent("1"), "service_demande" },
            { new StringContent("Anne Tide"), "pseudo" },
            { new ByteArrayContent(new byte[bytes]), "picture", "picture.jpg" },
        };

        Assert.Contains(reason, rig.Send(Api.Social, form));
        var profile = rig.Player.State<ProfileState>();
        Assert.Equal(("Captain Marvo", 1), (profile.Name, profile.PictureVersion));
    }
}
