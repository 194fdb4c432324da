namespace Brindlewick.Game.DevTools.Core;

/// <summary>Announces a test widget to one kind of host. Lower priorities come first.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public abstract class UGameTestWidgetBaseClass(int priority) : Attribute
{
    public int priority { get; } = priority;
}

/// <summary>For an editor's host. The device window ignores it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UGameTestWidgetClass(int priority) : UGameTestWidgetBaseClass(priority);

/// <summary>For the device window.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UGameTestDeviceWidgetClass(int priority) : UGameTestWidgetBaseClass(priority);
