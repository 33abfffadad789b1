namespace Quillmere.Testing;

public sealed partial class Harness
{
}
