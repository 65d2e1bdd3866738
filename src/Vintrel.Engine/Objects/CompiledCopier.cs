using System.Linq.Expressions;
using System.Reflection;

namespace Vintrel.Engine;

/// <summary>
/// Builds one component type's copier: the same fields and values as <see cref="FieldCopier"/>, read and
/// written directly instead of through reflection. A field whose value can never need copying (a value type,
/// a string, a sealed class that is none of the copied kinds) is assigned, an engine object remapped, any
/// other value copied by <see cref="FieldCopier.CopyValue"/>; read-only fields and values of rarer kinds go
/// through <see cref="FieldCopier.CopyField"/>.
/// </summary>
internal static class CompiledCopier
{
    private static readonly MethodInfo copyField = typeof(FieldCopier).GetMethod(nameof(FieldCopier.CopyField))!;
    private static readonly MethodInfo copyValue = typeof(FieldCopier).GetMethod(nameof(FieldCopier.CopyValue))!;
    private static readonly MethodInfo remapped = typeof(FieldCopier).GetMethod(nameof(FieldCopier.Remapped))!;

    public static Action<Component, Component, IReadOnlyDictionary<EngineObject, EngineObject>> Build(Type type)
    {
        var from = Expression.Parameter(typeof(Component), "from");
        var to = Expression.Parameter(typeof(Component), "to");
        var map = Expression.Parameter(typeof(IReadOnlyDictionary<EngineObject, EngineObject>), "map");
        var source = Expression.Variable(type, "source");
        var target = Expression.Variable(type, "target");
        var steps = new List<Expression>
        {
            Expression.Assign(source, Expression.Convert(from, type)),
            Expression.Assign(target, Expression.Convert(to, type)),
        };
        foreach (var field in FieldCopier.FieldsOf(type)) steps.Add(CopyOf(field, source, target, map));
        var body = Expression.Block(typeof(void), [source, target], steps);
        return Expression.Lambda<Action<Component, Component, IReadOnlyDictionary<EngineObject, EngineObject>>>(body, from, to, map).Compile();
    }

    private static Expression CopyOf(FieldInfo field, ParameterExpression source, ParameterExpression target, ParameterExpression map)
    {
        var type = field.FieldType;
        if (field.IsInitOnly || type.IsPointer || type.IsFunctionPointer || type.IsValueType && !IsShared(type))
            return Expression.Call(copyField, Expression.Constant(field), source, target, map);
        var read = Expression.Field(source, field);
        Expression value = IsShared(type) ? read
            : typeof(EngineObject).IsAssignableFrom(type) ? Expression.Convert(Expression.Call(remapped, read, map), type)
            : Expression.Convert(Expression.Call(copyValue, Expression.Convert(read, typeof(object)), map), type);
        return Expression.Assign(Expression.Field(target, field), value);
    }

    /// <summary>Whether every value a field of this type can hold is kept as it is by <see cref="FieldCopier.CopyValue"/>.</summary>
    private static bool IsShared(Type type)
    {
        if (type.IsValueType) return !IsOwned(type) && (Nullable.GetUnderlyingType(type) is not { } inner || !IsOwned(inner));
        return type == typeof(string) || type.IsSealed && !type.IsArray && !IsOwned(type) && !FieldCopier.IsGenericList(type)
            && !typeof(Delegate).IsAssignableFrom(type) && !typeof(EngineObject).IsAssignableFrom(type);
    }

    private static bool IsOwned(Type type) => typeof(ICopiedOnClone).IsAssignableFrom(type);
}
