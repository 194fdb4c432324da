namespace Brindlewick.Workshop.Load;

/// <summary>A record or an answer that is not what the batches sent so far make of it.</summary>
internal sealed class LoadFault(string message) : Exception(message);
