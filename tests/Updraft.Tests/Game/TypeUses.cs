/*
 * Walks an assembly's metadata without loading it for execution and collects which type names
 * which. Read opens the file and calls Visit for each type definition; Visit sets the current
 * source type and hands everything it finds to the Add overloads. The class is its own signature
 * provider: decoding flattens any signature into the type definitions of this assembly that it
 * mentions, and types from elsewhere become an empty array. All paths end in the Add that takes
 * such an array, which turns handles into top-level names and records the pairs.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Updraft.Tests;

/// <summary>
/// Which top-level types of an assembly name which others of the same assembly, read from its metadata: base types, interfaces,
/// constraints, attributes, signatures, locals and every token in a method body. A nested type, a lambda's closure or a state
/// machine counts as the type it sits in.
/// </summary>
public sealed class TypeUses : ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>
{
    /// <summary>
    /// Gives the operand kind for each opcode value, which tells AddBody how many bytes follow.
    /// Two-byte opcodes have negative keys, since their value is a short: ceq, FE 01, is -511.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>
    /// Reads from the memory of the image, so it is usable only until Read disposes that image.
    /// </summary>
    private readonly MetadataReader reader;
    private readonly PEReader image;
    private readonly HashSet<(string From, string To)> uses = [];
    /// <summary>
    /// The source of every pair being recorded. Visit must set it before any Add, or uses would be
    /// booked on the type visited before.
    /// </summary>
    private string from = "";

    private TypeUses(PEReader image)
    {
        this.image = image;
        reader = image.GetMetadataReader();
    }

    /// <summary>Pairs of full names, each type naming another, never itself.</summary>
    public static IReadOnlySet<(string From, string To)> Read(string path)
    {
        // Disposing the image also closes the file. The result holds only strings, so it stays
        // valid afterwards.
        using var image = new PEReader(File.OpenRead(path));
        var walk = new TypeUses(image);
        // TypeDefinitions lists nested types as well, so Visit needn't descend into them.
        foreach (var type in walk.reader.TypeDefinitions)
            walk.Visit(type);
        return walk.uses;
    }

    private void Visit(TypeDefinitionHandle handle)
    {
        // A nested type gets the name of its outermost type, so its uses join those of its holder
        // and the set drops repeats.
        from = Name(handle);
        var type = reader.GetTypeDefinition(handle);
        // Nil for an interface, which has no base type; Add ignores nil handles.
        Add(type.BaseType);
        foreach (var implementation in type.GetInterfaceImplementations())
            Add(reader.GetInterfaceImplementation(implementation).Interface);
        AddAttributes(type.GetCustomAttributes());
        AddConstraints(type.GetGenericParameters());
        foreach (var field in type.GetFields().Select(reader.GetFieldDefinition))
        {
            Add(field.DecodeSignature(this, null));
            AddAttributes(field.GetCustomAttributes());
        }
        foreach (var property in type.GetProperties().Select(reader.GetPropertyDefinition))
        {
            Add(property.DecodeSignature(this, null));
            AddAttributes(property.GetCustomAttributes());
        }
        foreach (var method in type.GetMethods().Select(reader.GetMethodDefinition))
        {
            Add(method.DecodeSignature(this, null));
            AddAttributes(method.GetCustomAttributes());
            AddConstraints(method.GetGenericParameters());
            // An address of zero means no IL body, as with abstract methods and platform imports.
            if (method.RelativeVirtualAddress != 0)
                AddBody(image.GetMethodBody(method.RelativeVirtualAddress));
        }
    }

    private void AddBody(MethodBodyBlock body)
    {
        // Nil when the method has no locals.
        if (!body.LocalSignature.IsNil)
            Add(reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null));
        // IL has no markers between instructions, so each operand must be consumed at its exact
        // size. One byte too few or too many, and operand bytes would be read as opcodes from
        // there on.
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            var first = il.ReadByte();
            // 0xFE announces a two-byte opcode. The cast to short yields the same negative number
            // as OpCode.Value, so the lookup matches.
            var code = first == 0xFE ? (short)(0xFE00 | il.ReadByte()) : first;
            // Opcodes without an operand match no case, and the loop goes on to the next byte.
            switch (Operands[code])
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType
                    or OperandType.InlineSig:
                    Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    // A count comes first, then that many 4-byte jump offsets: 3 targets take 4 +
                    // 12 bytes.
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    il.Offset += 1;
                    break;
                case OperandType.InlineVar:
                    il.Offset += 2;
                    break;
                // A string operand is a token too, but it points into the string heap and not to
                // an entity, so it is skipped like a number.
                case OperandType.InlineBrTarget or OperandType.InlineI or OperandType.ShortInlineR or OperandType.InlineString:
                    il.Offset += 4;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    il.Offset += 8;
                    break;
            }
        }
    }

    private void AddAttributes(CustomAttributeHandleCollection attributes)
    {
        // An attribute is stored by its constructor, and the constructor's declaring type is the
        // attribute class.
        foreach (var attribute in attributes)
            Add(reader.GetCustomAttribute(attribute).Constructor);
    }

    private void AddConstraints(GenericParameterHandleCollection parameters)
    {
        foreach (var parameter in parameters.Select(reader.GetGenericParameter))
            foreach (var constraint in parameter.GetConstraints())
                Add(reader.GetGenericParameterConstraint(constraint).Type);
    }

    /// <summary>
    /// Resolves a handle to the types behind it, calling itself where one handle wraps another. A
    /// type reference has no case, because it names a type defined outside this module.
    /// </summary>
    private void Add(EntityHandle handle)
    {
        if (handle.IsNil)
            return;
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                Add([(TypeDefinitionHandle)handle]);
                break;
            case HandleKind.TypeSpecification:
                // A specification is a constructed type, such as an array or List<Foo>; decoding
                // it yields Foo.
                Add(reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null));
                break;
            case HandleKind.FieldDefinition:
                var field = reader.GetFieldDefinition((FieldDefinitionHandle)handle);
                // Only the declaring type counts here. The field's own type is recorded when Visit
                // reaches the type that declares it.
                Add([field.GetDeclaringType()]);
                break;
            case HandleKind.MethodDefinition:
                var method = reader.GetMethodDefinition((MethodDefinitionHandle)handle);
                Add([method.GetDeclaringType()]);
                break;
            case HandleKind.MemberReference:
                var member = reader.GetMemberReference((MemberReferenceHandle)handle);
                // The parent may be a constructed type: a call to List<Foo>.Add has List<Foo> as
                // its parent, which yields Foo although the method lies in another assembly.
                Add(member.Parent);
                // Fields and methods share this table but differ in signature format, so the
                // matching decoder has to be chosen.
                if (member.GetKind() == MemberReferenceKind.Method)
                    Add(member.DecodeMethodSignature(this, null));
                else
                    Add(member.DecodeFieldSignature(this, null));
                break;
            case HandleKind.MethodSpecification:
                // A call to a generic method with its arguments filled in: for Make<Foo>() both
                // the declaring type of Make and Foo are recorded.
                var instance = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                Add(instance.Method);
                foreach (var argument in instance.DecodeSignature(this, null))
                    Add(argument);
                break;
            case HandleKind.StandaloneSignature:
                // The operand of an indirect call, calli, which has a signature but no named
                // method.
                Add(reader.GetStandaloneSignature((StandaloneSignatureHandle)handle).DecodeMethodSignature(this, null));
                break;
        }
    }

    private void Add(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature)
    {
        Add(signature.ReturnType);
        foreach (var parameter in signature.ParameterTypes)
            Add(parameter);
    }

    private void Add(ImmutableArray<ImmutableArray<TypeDefinitionHandle>> types)
    {
        foreach (var type in types)
            Add(type);
    }

    private void Add(ImmutableArray<TypeDefinitionHandle> types)
    {
        // The comparison is made on top-level names, so a type that uses its own nested type, or
        // the reverse, leaves no pair.
        foreach (var name in types.Select(Name).Where(name => name != from))
            uses.Add((from, name));
    }

    /// <summary>The full name of the top-level type that holds this one.</summary>
    private string Name(TypeDefinitionHandle handle)
    {
        // Only the outermost type carries the namespace in metadata, so the climb must finish
        // before the name is built.
        var type = reader.GetTypeDefinition(handle);
        while (type.IsNested)
            type = reader.GetTypeDefinition(type.GetDeclaringType());
        var name = reader.GetString(type.Name);
        return type.Namespace.IsNil ? name : $"{reader.GetString(type.Namespace)}.{name}";
    }

    /// <summary>
    /// Keeps duplicates; the set of pairs removes them later.
    /// </summary>
    private static ImmutableArray<TypeDefinitionHandle> Join(IEnumerable<ImmutableArray<TypeDefinitionHandle>> types) =>
        [.. types.SelectMany(type => type)];

    ImmutableArray<TypeDefinitionHandle> ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>.
        GetFunctionPointerType(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature) =>
        Join([signature.ReturnType, .. signature.ParameterTypes]);

    /// <summary>
    /// A type parameter stands for no particular type. Real arguments are picked up where the
    /// generic is instantiated, and constraints by AddConstraints.
    /// </summary>
    ImmutableArray<TypeDefinitionHandle> ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>.
        GetGenericMethodParameter(object? genericContext, int index) => [];

    ImmutableArray<TypeDefinitionHandle> ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>.
        GetGenericTypeParameter(object? genericContext, int index) => [];

    /// <summary>
    /// Keeps the type itself and drops the modifier attached to it.
    /// </summary>
    ImmutableArray<TypeDefinitionHandle> ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>.
        GetModifiedType(ImmutableArray<TypeDefinitionHandle> modifier, ImmutableArray<TypeDefinitionHandle> unmodifiedType,
            bool isRequired) => unmodifiedType;

    ImmutableArray<TypeDefinitionHandle> ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>.
        GetPinnedType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

    /// <summary>
    /// Decodes through this same provider, so nested constructions unfold down to their
    /// definitions.
    /// </summary>
    ImmutableArray<TypeDefinitionHandle> ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>.
        GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
        reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

    /// <summary>
    /// Dictionary&lt;string, Foo&gt; joins nothing for the dictionary, nothing for string and Foo
    /// for the last argument, leaving just Foo.
    /// </summary>
    ImmutableArray<TypeDefinitionHandle> IConstructedTypeProvider<ImmutableArray<TypeDefinitionHandle>>.
        GetGenericInstantiation(ImmutableArray<TypeDefinitionHandle> genericType,
            ImmutableArray<ImmutableArray<TypeDefinitionHandle>> typeArguments) => Join([genericType, .. typeArguments]);

    /// <summary>
    /// Arrays, references and pointers pass on their element type, so Foo[,] counts as Foo.
    /// </summary>
    ImmutableArray<TypeDefinitionHandle> IConstructedTypeProvider<ImmutableArray<TypeDefinitionHandle>>.
        GetArrayType(ImmutableArray<TypeDefinitionHandle> elementType, ArrayShape shape) => elementType;

    ImmutableArray<TypeDefinitionHandle> IConstructedTypeProvider<ImmutableArray<TypeDefinitionHandle>>.
        GetByReferenceType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

    ImmutableArray<TypeDefinitionHandle> IConstructedTypeProvider<ImmutableArray<TypeDefinitionHandle>>.
        GetPointerType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

    ImmutableArray<TypeDefinitionHandle> ISZArrayTypeProvider<ImmutableArray<TypeDefinitionHandle>>.
        GetSZArrayType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

    /// <summary>
    /// Built-in types, string and object included, have codes of their own in signatures and name
    /// no definition here.
    /// </summary>
    ImmutableArray<TypeDefinitionHandle> ISimpleTypeProvider<ImmutableArray<TypeDefinitionHandle>>.
        GetPrimitiveType(PrimitiveTypeCode typeCode) => [];

    /// <summary>
    /// The one place where a handle enters a decoded result; the other provider methods only pass
    /// on, join or drop what they are given.
    /// </summary>
    ImmutableArray<TypeDefinitionHandle> ISimpleTypeProvider<ImmutableArray<TypeDefinitionHandle>>.
        GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];

    /// <summary>
    /// Empty for types of other assemblies, which keeps the pairs within the assembly being read.
    /// </summary>
    ImmutableArray<TypeDefinitionHandle> ISimpleTypeProvider<ImmutableArray<TypeDefinitionHandle>>.
        GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => [];
}
