namespace MarvoZindo.Service.Videos;

/// <summary>What the pretend videos pay, and how often they come.</summary>
[ContentFile("economy/videos")]
public sealed record VideoEconomy(
    int GemsPerStep,
    int GemSteps,
    bool FirstStepFree,
    int MinutesBetweenGems,
    int Tokens,
    int MinutesBetweenTokens,
    int WinsBeforeInterludes,
    int MinutesBetweenInterludes
);
