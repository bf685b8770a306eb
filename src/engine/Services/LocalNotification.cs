/*
 * Carries what INotifications schedules and reports, compared by value.
 */
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Services;

public sealed record LocalNotification(
    string Channel, string Title, string Text, DateTime FireTime, Colour Colour, string SmallIcon = "", string LargeIcon = "");
