namespace Kelo;

/// <summary>A platform's way of scheduling local notifications.</summary>
public interface INativeNotification
{
    void CancelById(int id);

    void CancelAllNotifications();

    void RestorePausedNotifications();

    string? GetLaunchIntent();

    string? GetAllNotifications();

    void CancelObsoleteNotifications();

    /// <returns>Whether the platform took it.</returns>
    bool InitNotification(NativeNotifications.Builder builder);
}

/// <summary>Stands in on the platforms that have no notifications.</summary>
sealed class NotSupportedNotification : INativeNotification
{
    public void CancelById(int id) { }

    public void CancelAllNotifications() { }

    public void RestorePausedNotifications() { }

    public string? GetLaunchIntent() => null;

    public string? GetAllNotifications() => null;

    public void CancelObsoleteNotifications() { }

    public bool InitNotification(NativeNotifications.Builder builder) => false;
}
