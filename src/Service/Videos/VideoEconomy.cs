namespace MarvoZindo.Service.Videos;

/// <summary>What the pretend videos pay.</summary>
[ContentFile("economy/videos")]
public sealed record VideoEconomy(int GemsPerStep, int GemSteps, bool FirstStepFree, int Tokens);
