using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dimward.Engine.Scenes;

/// <summary>
/// Compiles the code that a scene will run before it comes in. Otherwise the frame in which it does would compile every
/// creation, start and frame step that the process has not run yet, which in a fresh process takes longer than the steps.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Every method of the assemblies that the scene's components come from, and of the engine.</summary>
    public static void Warm(IReadOnlyList<SceneObject> scene)
    {
        var assemblies = scene.SelectMany(top => top.Family(includeInactive: true))
            .SelectMany(member => member.Components)
            .Select(component => component.GetType().Assembly)
            .Append(typeof(CodeWarmer).Assembly)
            .ToHashSet();
        foreach (var method in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters)
                     .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))))
        {
            if (method is { IsAbstract: false, ContainsGenericParameters: false } && method.GetMethodBody() is not null)
            {
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception refused) when (refused is ArgumentException or NotSupportedException or TypeLoadException)
                {
                    // Such a method is compiled when it is first called, as any is without this.
                }
            }
        }
    }
}
