using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Velmora.Tools.Lint;

/// <summary>
/// Holds the public fields of screens and cards that another type writes to those there are, a list that may only
/// shrink: a card that others dress says what it offers (<c>card.Show(role)</c>) and keeps its parts to itself.
/// </summary>
/// <remarks>
/// A field is written when another type's code stores into it, takes its address, or dresses what it holds: sets a
/// property of it, adds a listener to it, or calls a method on it that gives nothing back, also through a chain of
/// getters and fields (<c>card.Icon.SceneObject.SetActive(true)</c>). Another template that builds the card in a look
/// of its own and binds its parts (<c>.As(out card.Icon)</c>) dresses nothing. A lambda counts as code of the type it
/// stands in.
/// </remarks>
public sealed class SurfaceLint(
    IEnumerable<Type>? inCards = null,
    IEnumerable<Type>? inWriters = null,
    KnownNames? inKnown = null
) : ILintCheck
{
    /// <summary>The fields that other types write today, which is the most there may be.</summary>
    public static KnownNames Known => KnownNames.Load("OpenSurfaces.known");

    private static readonly string[] UiNamespaces = ["Velmora.Client.UI", "Velmora.Client.Features"];

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public SurfaceLint()
        : this(null) { }

    public IEnumerable<string> FindProblems()
    {
        var written = WritersOf(inCards ?? UiTypes(), inWriters ?? ClientTypes());
        var known = inKnown ?? Known;
        foreach (var name in known.Newcomers(written.Keys))
            yield return $"surfaces: {name} is a public field that {Writers(written[name])}; "
                + "keep the parts private and offer a method that says what the caller gives";
        foreach (var name in known.Gone(written.Keys))
            yield return $"surfaces: {name} is no longer written by another type; strike it from {known.File}, so "
                + "that it stays closed";
    }

    private static string Writers(SortedSet<string> types) =>
        types.Count == 1 ? $"{types.Min} writes" : $"{string.Join(", ", types.SkipLast(1))} and {types.Max} write";

    public static string Summary() =>
        $"public fields that other types write: {WrittenFields(UiTypes(), ClientTypes()).Count} of at most {Known.Count}";

    public static IEnumerable<Type> ClientTypes() => typeof(GameControl).Assembly.GetTypes();

    /// <summary>The screens and cards: components of the UI's and the features' namespaces.</summary>
    public static IEnumerable<Type> UiTypes() =>
        ClientTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !IsGenerated(type))
            .Where(type =>
                UiNamespaces.Any(name => type.Namespace?.StartsWith(name, StringComparison.Ordinal) == true)
            );

    /// <summary>Each public, writable instance field of the cards that a writer of another type writes, as "Type.field".</summary>
    public static List<string> WrittenFields(IEnumerable<Type> cards, IEnumerable<Type> writers) =>
        [.. WritersOf(cards, writers).Keys];

    /// <summary>The written fields as "Type.field", each with the types that write it, for the one who closes them.</summary>
    public static SortedDictionary<string, SortedSet<string>> WritersOf(
        IEnumerable<Type> cards,
        IEnumerable<Type> writers
    )
    {
        var open = cards
            .SelectMany(type => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsInitOnly)
            .ToDictionary(Key);
        SortedDictionary<string, SortedSet<string>> written = new(StringComparer.Ordinal);
        foreach (var writer in writers)
        foreach (var method in writer.GetMethods(Declared).Cast<MethodBase>().Concat(writer.GetConstructors(Declared)))
        foreach (var field in FieldsWrittenBy(method))
            if (open.TryGetValue(Key(field), out var card) && OwnerOf(writer) != card.DeclaringType)
            {
                var name = $"{card.DeclaringType!.Name}.{card.Name}";
                if (!written.TryGetValue(name, out var by))
                    written[name] = by = new(StringComparer.Ordinal);
                by.Add(OwnerOf(writer).Name);
            }
        return written;
    }

    private static (Module, int) Key(FieldInfo field) => (field.Module, field.MetadataToken);

    /// <summary>A closure or a lambda's cache belongs to the type whose code it was written in.</summary>
    private static Type OwnerOf(Type type)
    {
        while (type.DeclaringType is { } outer && IsGenerated(type))
            type = outer;
        return type;
    }

    private static bool IsGenerated(Type type) =>
        type.Name.StartsWith('<') || type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// The fields whose value a method writes or dresses. The code is read in order while the depth of its stack is
    /// followed, so that a loaded field is seen again where it is used; branches carry their depth to their targets.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsWrittenBy(MethodBase method)
    {
        if (method.GetMethodBody() is not { } body || body.GetILAsByteArray() is not { } code)
            yield break;
        Dictionary<int, int> depthAt = [];
        foreach (var clause in body.ExceptionHandlingClauses)
        {
            depthAt[clause.HandlerOffset] = clause.Flags is ExceptionHandlingClauseOptions.Clause ? 1 : 0;
            if (clause.Flags is ExceptionHandlingClauseOptions.Filter)
                depthAt[clause.FilterOffset] = 1;
        }
        var depth = 0;
        var reachable = true;
        List<Held> held = [];
        foreach (var step in Instructions(method, code))
        {
            if (!reachable)
            {
                if (!depthAt.TryGetValue(step.Offset, out depth))
                    yield break;
                held.RemoveAll(each => each.Slot >= depth);
                reachable = true;
            }
            else if (depthAt.TryGetValue(step.Offset, out var joined) && joined != depth)
                yield break;

            var (pops, pushes) = StackEffect(step, method);
            if (pops < 0 || depth < pops)
                yield break;
            var first = depth - pops;
            if (step.OpCode == OpCodes.Dup)
            {
                if (held.Find(each => each.Slot == first) is { Field: not null } top)
                    held.Add(top with { Slot = depth });
                depth++;
                continue;
            }
            List<Held> carried = [];
            foreach (var each in held.Where(each => each.Slot >= first).ToList())
            {
                held.Remove(each);
                var use =
                    each.Slot == first ? Use(step)
                    : each.IsAddress && !IsBinding(step) ? Used.Written
                    : Used.Read;
                if (use is Used.Written)
                    yield return each.Field;
                else if (use is Used.Passed)
                    carried.Add(each with { Slot = first, IsAddress = false });
            }
            if (step.OpCode == OpCodes.Stfld && step.Operand is FieldInfo stored)
                yield return stored;
            depth = first + pushes;
            held.AddRange(carried);
            if ((step.OpCode == OpCodes.Ldfld || step.OpCode == OpCodes.Ldflda) && step.Operand is FieldInfo loaded)
                held.Add(new(loaded, first, step.OpCode == OpCodes.Ldflda));
            foreach (var target in step.Targets)
                depthAt.TryAdd(target, depth);
            reachable =
                step.OpCode.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                && step.OpCode != OpCodes.Endfinally;
        }
    }

    /// <summary>A field's value or address on the stack, at its place from the bottom.</summary>
    private sealed record Held(FieldInfo Field, int Slot, bool IsAddress);

    /// <summary>
    /// A template that binds a card's part in place (<c>.As(out card.Part)</c>, or a piece that binds its own parts)
    /// builds the card, and dresses nothing: the call makes a piece of a template.
    /// </summary>
    private static bool IsBinding(Instruction step) =>
        step.Operand is MethodInfo called && called.ReturnType.IsAssignableTo(typeof(Node));

    private enum Used
    {
        Read,
        Written,
        Passed,
    }

    /// <summary>What an instruction does with the value it takes first: its receiver, where it has one.</summary>
    private static Used Use(Instruction step) =>
        step.Operand switch
        {
            FieldInfo when step.OpCode == OpCodes.Stfld => Used.Written,
            FieldInfo when step.OpCode == OpCodes.Ldfld || step.OpCode == OpCodes.Ldflda => Used.Passed,
            MethodInfo called
                when (step.OpCode == OpCodes.Call || step.OpCode == OpCodes.Callvirt) && HasReceiver(called) =>
                called.Name.StartsWith("set_", StringComparison.Ordinal)
                || called.Name.StartsWith("add_", StringComparison.Ordinal)
                || called.ReturnType == typeof(void)
                    ? Used.Written
                : called.Name.StartsWith("get_", StringComparison.Ordinal) ? Used.Passed
                : Used.Read,
            _ => Used.Read,
        };

    /// <summary>An extension's first parameter is its receiver, as the caller wrote it.</summary>
    private static bool HasReceiver(MethodInfo called) =>
        !called.IsStatic || (called.IsDefined(typeof(ExtensionAttribute)) && called.GetParameters().Length > 0);

    private static (int Pops, int Pushes) StackEffect(Instruction step, MethodBase method)
    {
        var op = step.OpCode;
        if (op == OpCodes.Ret)
            return (method is MethodInfo { ReturnType: var type } && type != typeof(void) ? 1 : 0, 0);
        if (op == OpCodes.Calli)
            return (-1, 0);
        if (step.Operand is MethodBase called && op.StackBehaviourPop == StackBehaviour.Varpop)
        {
            var arguments = called.GetParameters().Length;
            if (op == OpCodes.Newobj)
                return (arguments, 1);
            var receiver = called.IsStatic ? 0 : 1;
            return (
                arguments + receiver,
                called is MethodInfo { ReturnType: var type } && type != typeof(void) ? 1 : 0
            );
        }
        var pops = op.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Pop1_pop1
            or StackBehaviour.Popi_pop1
            or StackBehaviour.Popi_popi
            or StackBehaviour.Popi_popi8
            or StackBehaviour.Popi_popr4
            or StackBehaviour.Popi_popr8
            or StackBehaviour.Popref_pop1
            or StackBehaviour.Popref_popi => 2,
            StackBehaviour.Popi_popi_popi
            or StackBehaviour.Popref_popi_popi
            or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4
            or StackBehaviour.Popref_popi_popr8
            or StackBehaviour.Popref_popi_popref
            or StackBehaviour.Popref_popi_pop1 => 3,
            _ => -1,
        };
        var pushes = op.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            StackBehaviour.Push1
            or StackBehaviour.Pushi
            or StackBehaviour.Pushi8
            or StackBehaviour.Pushr4
            or StackBehaviour.Pushr8
            or StackBehaviour.Pushref => 1,
            _ => -1,
        };
        return pushes < 0 ? (-1, 0) : (pops, pushes);
    }

    private sealed record Instruction(int Offset, OpCode OpCode, object? Operand, int[] Targets);

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(op => op.Value);

    /// <summary>The method's code as instructions, with fields and methods resolved; a token that names nothing stays null.</summary>
    private static IEnumerable<Instruction> Instructions(MethodBase method, byte[] code)
    {
        var typeArguments = method.DeclaringType is { IsGenericType: true } declaring
            ? declaring.GetGenericArguments()
            : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < code.Length)
        {
            var offset = at;
            short value = code[at++];
            if (value == 0xFE)
                value = (short)(0xFE00 | code[at++]);
            if (!Codes.TryGetValue(value, out var op))
                yield break;
            object? operand = null;
            int[] targets = [];
            switch (op.OperandType)
            {
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget:
                    targets = [at + 1 + (sbyte)code[at]];
                    at += 1;
                    break;
                case OperandType.InlineBrTarget:
                    targets = [at + 4 + BitConverter.ToInt32(code, at)];
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    var count = BitConverter.ToInt32(code, at);
                    var after = at + 4 + 4 * count;
                    targets =
                    [
                        .. Enumerable.Range(0, count).Select(i => after + BitConverter.ToInt32(code, at + 4 + 4 * i)),
                    ];
                    at = after;
                    break;
                case OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok:
                    operand = Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                    at += 4;
                    break;
                default:
                    at += 4;
                    break;
            }
            yield return new(offset, op, operand, targets);
        }
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments) switch
            {
                FieldInfo { DeclaringType.IsGenericType: true } field => field.Module.ResolveField(field.MetadataToken),
                var member => member,
            };
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
