# Shared by ./play, ./test and ./dev. Expects $root to be the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-linuxlibertine fonts-wqy-microhei libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
window_test_packages=(xvfb xauth xdotool)
# The compiler ahead of time links the game's program with the system's C toolchain.
native_build_packages=(gcc libc6-dev)

command -v dotnet >/dev/null || { echo "Marchfield needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }

# Installs the named Debian packages that are missing, or says how to. Other systems bring their own fonts and GL.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local installed missing=() package sudo=()
  installed=$(dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "$package installed" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    sudo=(sudo -n)
    if ! sudo -n true 2>/dev/null; then
      echo "Some system packages are missing. Please run: sudo apt-get install ${missing[*]}" >&2
      exit 1
    fi
  fi
  echo "Installing ${missing[*]} ..." >&2
  quietly "${sudo[@]}" apt-get update
  quietly "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}"
}

# Shows a command's output only when it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || { echo "$output" >&2; exit 1; }
}

# While the process runs, tells a terminal how long it has taken and how much of the content is ready.
show_progress() {
  [[ -t 2 ]] || return 0
  local ready
  while kill -0 "$1" 2>/dev/null; do
    ready=$(find "${MARCHFIELD_CONTENT_CACHE:-$root/artifacts/content-cache}" -mindepth 1 -maxdepth 1 -type d -not -name ".*" 2>/dev/null | wc -l || true)
    printf '\r%3d s: %d maps, pictures and sounds are ready' "$SECONDS" "$ready" >&2
    sleep 0.5
  done
  printf '\r\033[K' >&2
}

# Runs the dotnet command that follows the name, unless nothing has changed since it last ran under that name.
build_if_stale() {
  local stamp="$root/artifacts/$1.stamp"
  if [[ ! -f $stamp || -n $(find "$root"/{src,tools,content,Directory.*} -newer "$stamp" -print -quit) ]]; then
    [[ -f $stamp ]] || echo "Building Marchfield. The first time takes a few minutes: it paints the maps, plays in the music and compiles the game." >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.started"
    quietly dotnet "${@:2}" -c Release -v quiet &
    show_progress $!
    wait $!
    mv "$stamp.started" "$stamp"
  fi
}

# Compiled ahead of time into a program of its own: nothing is compiled while the game runs, which shortens the wait for the title
# and for each screen's first opening, and the compiler and the runtime's loader of types take no memory.
build_game() {
  need_packages "${native_build_packages[@]}"
  build_if_stale play publish "$root/src/Marchfield.Desktop" -p:Native=true -o "$root/artifacts/play"
}

# The tools compiled the same way, so that what they measure and try is the game as ./play builds it.
build_native_tools() {
  need_packages "${native_build_packages[@]}"
  build_if_stale native-tools publish "$root/tools/Marchfield.Dev" -p:Native=true -o "$root/artifacts/native-tools"
}
