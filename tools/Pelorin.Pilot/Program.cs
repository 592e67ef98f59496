namespace Pelorin.Pilot;

public static class Program
{
    public static int Main(string[] args) => 0;
}
