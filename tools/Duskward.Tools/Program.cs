namespace Duskward.Tools;

static class Program
{
    static int Main() => 0;
}
