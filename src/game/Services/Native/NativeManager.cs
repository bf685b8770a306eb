using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Services.Native;

/// <summary>What a platform's native code may offer. Whatever a platform does not override does nothing.</summary>
public class NativeManager : Component
{
    public virtual void RequestNotificationPermission() { }

    public virtual void CancelNotifications() { }

    public virtual void SetNotification(int id, DateTime when, string title, string contents) { }

    public virtual void OpenStoreToApp(string app) { }

    public virtual void OpenStoreToRate() { }

    public virtual void SetNotificationRepeating(int id, DateTime when, int hoursRepeat, string title, string content) { }
}
