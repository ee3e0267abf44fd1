/*
 * Finds the methods marked as menu extensions and runs them for the window. FindExtensions scans
 * the framework's and the game's assemblies, and the window keeps the sorted result in its
 * extensions field. AttachAll then hands the entries of one type to a callback, so it finds
 * nothing until that field has been filled.
 */
using System.Reflection;
using Kelo.SceneManagement;

namespace Kelo.Utility;

public sealed partial class HiddenInformation
{
    public sealed partial class HiddenWindow
    {
        /// <summary>
        /// A marked method must be static and not public, and is looked for only in the type that
        /// declares it.
        /// </summary>
        const BindingFlags ExtensionMethods = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

        static List<Extension> FindExtensions()
        {
            // GameAssembly may be null or equal to the first entry; OfType drops a null, and
            // Distinct prevents a second scan that would list each extension twice.
            Assembly?[] modules = [typeof(HiddenWindow).Assembly, SceneLoaderBase.GameAssembly];
            List<Extension> found = [];
            foreach (var module in modules.OfType<Assembly>().Distinct())
            {
                // The outer guard is for a module whose types cannot be listed, the inner one for
                // a single type, so that the other types are still searched.
                Log.Guard(() =>
                {
                    foreach (var type in module.GetExportedTypes())
                        Log.Guard(() => found.AddRange(ExtensionsOf(type)));
                });
            }

            // The sort is stable, so equal priorities keep the order of discovery, framework
            // before game.
            return [.. found.OrderByDescending(extension => extension.priority)];
        }

        static IEnumerable<Extension> ExtensionsOf(Type type) =>
            from method in type.GetMethods(ExtensionMethods)
            let mark = method.GetCustomAttribute<HiddenMenuExtensionAttribute>()
            where mark is not null
            select new Extension(mark.type, mark.priority, method);

        /// <summary>Hands each extension of a type to <paramref name="attach"/>, and counts those that did not fail.</summary>
        int AttachAll(HiddenMenuExtension type, Action<Extension> attach)
        {
            var attached = 0;
            foreach (var extension in extensions.Where(extension => extension.type == type))
            {
                try
                {
                    attach(extension);
                    attached++;
                }
                catch (Exception e)
                {
                    var target = $"{extension.method.DeclaringType?.FullName}.{extension.method.Name}";
                    Log.Exception(new InvalidOperationException($"Hidden menu attach {type} extension failed. Target: {target}", e));
                }
            }

            return attached;
        }

        /// <summary>A method that carries the extension mark.</summary>
        sealed record Extension(HiddenMenuExtension type, int priority, MethodInfo method)
        {
            /// <summary>
            /// The flag lets an extension's own exception reach AttachAll without a
            /// TargetInvocationException around it.
            /// </summary>
            public object? Invoke(params object[] arguments) =>
                method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }
}
