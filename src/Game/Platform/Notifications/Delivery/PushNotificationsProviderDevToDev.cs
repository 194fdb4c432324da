using Brindlewick.Game.Analytics.Bridges;

namespace Brindlewick.Game.Platform.Notifications.Delivery;

/// <summary>Delivers the remote push token and says when notifications may be sent.</summary>
public interface IPushNotificationProvider
{
    ISubject<string> token { get; }
    IBehaviorSubjectReadonly<bool> hasPermission { get; }
    void init();
}

/// <summary>A provider without a service behind it: it never permits anything.</summary>
public class PushNotificationsProviderLocal : IPushNotificationProvider
{
    protected readonly BehaviorSubjectNotNull<string> tokenSubject = new();
    protected readonly BehaviorSubject<bool> permissionSubject = new(false);

    public ISubject<string> token => tokenSubject;

    public IBehaviorSubjectReadonly<bool> hasPermission => permissionSubject;

    public virtual void init() { }
}

/// <summary>Permits notifications once the DevToDev plug-in has answered with a push token.</summary>
public sealed class PushNotificationsProviderDevToDev(bool useNoDevToDevMode) : PushNotificationsProviderLocal
{
    public override void init() => DevToDevProvider.Instance.setPushTokenCallback(useNoDevToDevMode, onPushToken);

    private void onPushToken(bool success, string? pushToken)
    {
        Log.Info($"DevToDev push token: {success}/{Secrets.hide(pushToken)}");
        permissionSubject.setValue(success);
        tokenSubject.setValue(pushToken);
    }
}
