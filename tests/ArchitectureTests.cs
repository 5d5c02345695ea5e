/*
 * Reflects over the program's assembly to check two rules: namespaces use each other only in
 * permitted directions, and a key in the embedded CSV tables has one text per language. For the
 * first, a type's base, interfaces, members and method bodies are reduced to the types they
 * mention, and each pair is judged by namespace. Both tests assert that a query is empty, so what
 * it selects is the failure message.
 */
using System.Reflection;
using System.Reflection.Emit;
using CsvHelper;

namespace Omnideck.Tests;

public sealed class ArchitectureTests
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly _program = typeof(Shell).Assembly;
    /// <summary>
    /// Keyed by the signed 16-bit value, so a two-byte code is negative: ceq, bytes FE 01, is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> _opCodes =
        typeof(OpCodes).GetFields().Select(field => field.GetValue(null)).OfType<OpCode>().ToDictionary(code => code.Value);

    [Fact]
    public void ArrowsPointOneWayAndNoFamilyUsesAnother() => Assert.Empty(
        from user in _program.GetTypes()
        from used in TypesUsedBy(user).Distinct()
        where used.Assembly == _program && !MayUse(FoldersOf(user), FoldersOf(used))
        select $"{user} uses {used}");

    /// <summary>
    /// Rows of all the CSV resources are grouped together, so a clash between two files fails too;
    /// repeating the same text passes.
    /// </summary>
    [Fact]
    public void NoKeyHasTwoTextsInOneLanguage() => Assert.Empty(
        from name in _program.GetManifestResourceNames()
        where name.EndsWith(".csv", StringComparison.Ordinal)
        from row in TextsOf(name)
        group row.Text by (row.Key, row.Language) into texts
        where texts.Distinct().Count() > 1
        select $"{texts.Key}: {string.Join(" / ", texts)}");

    private static string[] FoldersOf(Type type) => [.. (type.Namespace ?? "").Split('.').Skip(1)];

    /// <summary>
    /// The order of the arms matters: the same-family case must come before the one that closes
    /// Games to everyone else. The root namespace, an empty array, may use everything.
    /// </summary>
    private static bool MayUse(string[] user, string[] used) => (user, used) switch
    {
        ([], _) => true,
        (["Games", var family, ..], ["Games", var other, ..]) => family == other,
        (_, ["Games", ..]) => false,
        ([var folder, ..], ["Table", ..]) => folder is "Games" or "Table" or "Dev",
        _ => true,
    };

    private static IEnumerable<Type> TypesUsedBy(Type type)
    {
        MethodBase[] methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
        MemberInfo?[] members = [type.BaseType, .. type.GetInterfaces(), .. type.GetFields(Declared), .. methods, .. methods.SelectMany(MembersUsedBy)];
        return members.SelectMany(TypesIn);
    }

    /// <summary>
    /// Unwraps generics and arrays, because List&lt;Foo&gt; itself belongs to the core library's
    /// assembly and the test's filter would drop it with Foo unseen.
    /// </summary>
    private static IEnumerable<Type> TypesIn(MemberInfo? member) => member switch
    {
        Type type => type.GenericTypeArguments.Append(type.GetElementType()).SelectMany(TypesIn).Append(type),
        FieldInfo field => [.. TypesIn(field.DeclaringType), .. TypesIn(field.FieldType)],
        MethodBase method => method.GetParameters().Select(parameter => parameter.ParameterType)
            .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Concat([method.DeclaringType, (method as MethodInfo)?.ReturnType])
            .SelectMany(TypesIn),
        _ => [],
    };

    /// <summary>Reads the compiled code, since global usings leave no trace in the source.</summary>
    private static IEnumerable<MemberInfo?> MembersUsedBy(MethodBase method)
    {
        // An abstract method has no body and yields nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            var op = _opCodes[code[at] == OpCodes.Prefix1.Value ? (short)((code[at] << 8) | code[at + 1]) : code[at]];
            at += op.Size;
            if (op.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType)
            {
                // Tokens inside generic code may stand for type parameters, which resolve only
                // with these arguments; a constructor does not support GetGenericArguments, hence
                // the check.
                yield return method.Module.ResolveMember(
                    BitConverter.ToInt32(code, at), method.DeclaringType?.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
            }

            // Every operand must be skipped by its exact size, or the next byte read is no opcode.
            // A switch holds a count and that many 4-byte targets: three take 16 bytes.
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }

    private static IEnumerable<(string Key, string Language, string Text)> TextsOf(string resource)
    {
        using var csv = CsvReader.Create(_program.GetManifestResourceStream(resource) ?? Stream.Null);
        while (csv.Read())
        {
            // Column 0 is the key and the others are languages; an empty cell counts as no text.
            foreach (var column in Enumerable.Range(1, csv.FieldCount - 1).Where(column => !csv.IsEmpty(column)))
            {
                yield return (csv.GetString(0), csv.Headers[column], csv.GetString(column));
            }
        }
    }
}
