using System.Text.Json.Serialization;

namespace MarvoZindo.Service.Contest;

/// <summary>The rewards of the contest, of linking an account and of inviting friends.</summary>
[ContentFile("blocks/concours")]
public sealed record ContestBlock(
    int[] ConcoursMondialGain,
    [property: JsonPropertyName("concours_ami__gain_par_ami")] int GainParAmi,
    [property: JsonPropertyName("concours_ami__gain_max")] int GainMax,
    int GainGemConnectFb,
    int GainJetonConnectFb,
    int GainGemInviteAmi,
    int GainJetonInviteAmi,
    int MaxInviteAmi
);
