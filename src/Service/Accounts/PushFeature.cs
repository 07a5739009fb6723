namespace MarvoZindo.Service.Accounts;

/// <summary>Acknowledges a device's push token. Nothing is ever pushed from here, so it is not kept.</summary>
public sealed class PushFeature : Feature
{
    public override void Declare(Routes routes) =>
        routes.On(Api.Push, 1, call => new() { ["next_maj_notif"] = call.Now + Calendar.Week });
}
