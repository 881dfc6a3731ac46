using OutfitAcademy.Tests.Layers.Fixture.High;

// A lower layer that reaches a higher one in every way a type can, one way to a type, for the
// layer test to find; the higher layer uses the lower one, which is allowed.
namespace OutfitAcademy.Tests.Layers.Fixture.Low
{
    public sealed class InAField { public Upper? Held; }

    public sealed class InAParameter { public static int Take(Upper upper) => upper.GetHashCode(); }

    public sealed class InAReturn { public static Upper? Make() => null; }

    public sealed class InALocal
    {
        public static int Count()
        {
            Upper[] none = [];
            return none.Length;
        }
    }

    public sealed class InACall { public static int Run() => Upper.Answer(); }

    public sealed class InALambda { public static Func<int> Later() => () => Upper.Answer(); }

    public sealed class InAGenericArgument { public static int Count() => new List<object>().OfType<Upper>().Count(); }

    [Named(typeof(Upper))]
    public sealed class InAnAttribute;

    public class InABaseType : UpperBase;

    public sealed class InATypeOf { public static string Name() => typeof(Upper).Name; }

    public sealed class InAnIterator
    {
        public static IEnumerable<int> Answers()
        {
            yield return Upper.Answer();
        }
    }

    [AttributeUsage(AttributeTargets.Class)]
    public sealed class NamedAttribute(Type named) : Attribute { public Type Named { get; } = named; }

    public sealed class Lower { public static int Answer() => 42; }
}

namespace OutfitAcademy.Tests.Layers.Fixture.High
{
    using OutfitAcademy.Tests.Layers.Fixture.Low;

    public sealed class Upper
    {
        public Lower Below { get; } = new();

        public static int Answer() => Lower.Answer();
    }

    public class UpperBase;
}
