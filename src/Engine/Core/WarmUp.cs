using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Brindlewick.Engine.Core;

/// <summary>Pays on another thread, while the game loads, for what would make a frame stutter at its first use.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <param name="assemblies">Are compiled ahead in this order, after the engine. None of their code is run.</param>
    public static void Start(params Assembly[] assemblies)
    {
        _ = Task.Run(() => Fonts.Bold);
        // The serialiser's reflection is slow to start, and reports and saved lists would pay for it in a frame.
        _ = Task.Run(() =>
            JsonSerializer.Serialize(
                new
                {
                    time = DateTime.UnixEpoch,
                    name = "",
                    parameters = (object)new Dictionary<string, object?> { ["number"] = 1, ["text"] = "" },
                }
            )
        );
        // Files whose drawings could not be recorded ahead are parsed.
        _ = Task.Run(SvgPictures.WarmUp);
        new Thread(() => Array.ForEach([typeof(WarmUp).Assembly, .. assemblies], Compile))
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        // Code compiled ahead, as the game ships, runs at once; compiling it again only holds some ten megabytes more.
        if (IsCompiledAhead(assembly))
            return;
        foreach (var type in assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false })
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static bool IsCompiledAhead(Assembly assembly)
    {
        if (string.IsNullOrEmpty(assembly.Location))
            return false;
        try
        {
            using var file = File.OpenRead(assembly.Location);
            using var reader = new PEReader(file);
            return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        }
        catch (Exception failure)
            when (failure is IOException or BadImageFormatException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
