/*
 * Carries the optional addresses of an application; when opening a store, IsPackageInstalled tries
 * installUrl before androidPackage.
 */
namespace Brindlewick.Game.Framework.Device;

/// <summary>Where an application can be found.</summary>
public record ApplicationPackage
{
    public string? installUrl { get; init; }
    public string? iosSchema { get; init; }
    public string? androidPackage { get; init; }
    public string? iosAppStoreId { get; init; }
    public string? fbLink { get; init; }
}
