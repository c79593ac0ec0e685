#pragma warning disable IDE0161
namespace qel { internal sealed class Placeholder; }
namespace qel.Common { internal sealed class Placeholder; }
namespace qel.UI { internal sealed class Placeholder; }
