using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Pelorin.Engine;

/// <summary>
/// Compiles ahead, on a background thread, the code that a first use would otherwise compile in
/// the frame that uses it: a screen opened for the first time runs a hundred methods never run
/// before, and compiling them cost more than the rest of that frame. From the root types it
/// follows the direct calls, the constructions (a type made brings all it declares, overrides
/// and iterators included) and the delegates of every method within the given assemblies, and
/// the instantiations of the runtime's generic code over their value types (a list of costume
/// records), whose code no precompiled library holds.
/// </summary>
public static class CodeWarmer
{
    // How deep the walk follows generic code of the runtime's own libraries from a call of ours.
    const int LibraryDepth = 4;

    const short ConstrainedPrefix = unchecked((short)0xFE16);

    static readonly Dictionary<short, OperandType> s_operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value, o => o.OperandType);

    static int s_started;

    /// <summary>Starts the walk once per process; later calls do nothing. Failures of a method are passed over.</summary>
    public static void Start(IEnumerable<Type> roots, Func<Assembly, bool> ours)
    {
        if (Interlocked.Exchange(ref s_started, 1) != 0)
            return;
        var list = roots.ToList();
        var thread = new Thread(() =>
        {
            var started = DateTime.UtcNow;
            try
            {
                var count = Warm(list, ours);
                Log.Debug($"{count} methods compiled ahead in {(DateTime.UtcNow - started).TotalMilliseconds:0} ms");
            }
            catch (Exception e)
            {
                // Only the head start is lost: every method still compiles when first called.
                Log.Warning($"compiling ahead stopped: {e.Message}");
            }
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warmer" };
        thread.Start();
    }

    /// <summary>Compiles what the roots reach, on the calling thread; returns how many methods it prepared.</summary>
    public static int Warm(IEnumerable<Type> roots, Func<Assembly, bool> ours)
    {
        var walk = new Walk(ours);
        foreach (var type in roots)
            walk.Type(type);
        return walk.Run();
    }

    sealed class Walk(Func<Assembly, bool> ours)
    {
        readonly HashSet<MethodBase> _seen = [];
        readonly HashSet<Type> _types = [];
        readonly Stack<MethodBase> _ours = new();
        readonly Stack<(MethodBase Method, int Depth)> _library = new();
        int _prepared;

        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

        bool Ours(Type t) => ours(t.Assembly);

        /// <summary>A type of ours brings every method it declares (overrides are reached only by a virtual call) and its nested ones (lambdas, iterators).</summary>
        public void Type(Type type)
        {
            if (type.ContainsGenericParameters || !Ours(type) || !_types.Add(type))
                return;
            foreach (var m in type.GetMethods(Declared))
                Push(m, 0);
            foreach (var c in type.GetConstructors(Declared))
                Push(c, 0);
            foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
                Type(nested);
        }

        void Push(MethodBase m, int depth)
        {
            if (m.IsAbstract || m.ContainsGenericParameters || !_seen.Add(m) || !Compiled(m))
                return;
            var declaring = m.DeclaringType;
            if (declaring is null)
                return;
            if (Ours(declaring))
            {
                _ours.Push(m);
                return;
            }
            // The runtime's own code is precompiled, except where it is instantiated over value types.
            if (depth < LibraryDepth && HasValueTypeArgument(m))
            {
                _library.Push((m, depth + 1));
                if (declaring.TypeInitializer is { } init && _seen.Add(init))
                    _library.Push((init, depth + 1));
            }
        }

        /// <summary>Whether the method has a body of its own to compile (not a native import, a runtime intrinsic or a native entry point).</summary>
        static bool Compiled(MethodBase m) =>
            (m.Attributes & MethodAttributes.PinvokeImpl) == 0
            && (m.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
            && !m.IsDefined(typeof(System.Runtime.InteropServices.UnmanagedCallersOnlyAttribute), false);

        static bool HasValueTypeArgument(MethodBase m) =>
            (m.DeclaringType!.IsConstructedGenericType && m.DeclaringType.GetGenericArguments().Any(a => a.IsValueType))
            || (m.IsGenericMethod && m.GetGenericArguments().Any(a => a.IsValueType));

        public int Run()
        {
            // Our own code first: the library's instantiations matter less and are found along the way.
            while (true)
            {
                if (_ours.TryPop(out var m))
                {
                    Prepare(m);
                    Follow(m, 0);
                }
                else if (_library.TryPop(out var item))
                {
                    Prepare(item.Method);
                    Follow(item.Method, item.Depth);
                }
                else
                {
                    return _prepared;
                }
            }
        }

        void Prepare(MethodBase m)
        {
            try
            {
                var declaring = m.DeclaringType!;
                Type[] instantiation = [.. declaring.IsGenericType ? declaring.GetGenericArguments() : [], .. m.IsGenericMethod ? m.GetGenericArguments() : []];
                if (instantiation.Length == 0)
                    RuntimeHelpers.PrepareMethod(m.MethodHandle);
                else
                    RuntimeHelpers.PrepareMethod(m.MethodHandle, [.. instantiation.Select(t => t.TypeHandle)]);
                _prepared++;
            }
            catch (Exception)
            {
                // Whatever stops a method being prepared ahead, it is compiled when first called, as it would be anyway.
            }
        }

        void Follow(MethodBase m, int depth)
        {
            byte[]? il;
            try
            {
                il = m.GetMethodBody()?.GetILAsByteArray();
            }
            catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException)
            {
                return;
            }
            if (il is null)
                return;
            var typeArgs = m.DeclaringType!.IsGenericType ? m.DeclaringType.GetGenericArguments() : null;
            var methodArgs = m.IsGenericMethod ? m.GetGenericArguments() : null;
            Type? constrained = null;
            for (var i = 0; i < il.Length;)
            {
                short code = il[i++];
                if (code == 0xFE && i < il.Length)
                    code = (short)(0xFE00 | il[i++]);
                if (!s_operands.TryGetValue(code, out var operand))
                    return;
                if (operand is OperandType.InlineMethod && i + 4 <= il.Length)
                {
                    Reference(m.Module, BitConverter.ToInt32(il, i), typeArgs, methodArgs, depth, constrained);
                    constrained = null;
                }
                else if (code == ConstrainedPrefix && i + 4 <= il.Length)
                {
                    constrained = ResolveType(m.Module, BitConverter.ToInt32(il, i), typeArgs, methodArgs);
                }
                i += operand switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + 4 * (i + 4 <= il.Length ? BitConverter.ToInt32(il, i) : 0),
                    _ => 4,
                };
            }
        }

        static Type? ResolveType(Module module, int token, Type[]? typeArgs, Type[]? methodArgs)
        {
            try
            {
                return module.ResolveType(token, typeArgs, methodArgs);
            }
            catch (Exception e) when (e is ArgumentException or TypeLoadException or BadImageFormatException)
            {
                return null;
            }
        }

        /// <summary>
        /// An interface call on a value type (a struct enumerator's Dispose) names the interface;
        /// what runs is the value type's own implementation.
        /// </summary>
        static MethodBase? Implementation(MethodBase target, Type? constrained)
        {
            if (constrained is not { IsValueType: true } || target is not MethodInfo { DeclaringType.IsInterface: true } method || target.IsGenericMethod)
                return target;
            try
            {
                var map = constrained.GetInterfaceMap(method.DeclaringType!);
                var k = Array.IndexOf(map.InterfaceMethods, method);
                return k >= 0 ? map.TargetMethods[k] : target;
            }
            catch (ArgumentException)
            {
                return target;
            }
        }

        void Reference(Module module, int token, Type[]? typeArgs, Type[]? methodArgs, int depth, Type? constrained)
        {
            MethodBase? target;
            try
            {
                target = module.ResolveMethod(token, typeArgs, methodArgs);
            }
            catch (Exception e) when (e is ArgumentException or TypeLoadException or MissingMethodException or BadImageFormatException or NotSupportedException)
            {
                return;
            }
            target = target is null ? null : Implementation(target, constrained);
            if (target?.DeclaringType is not { } type)
                return;
            if (target.IsConstructor)
                Type(type);
            Push(target, depth);
        }
    }
}
