namespace Brindlewick.Game.Tasks.Book;

// UNBUILT: task books
public sealed record SerTask(int taskId, string title);
