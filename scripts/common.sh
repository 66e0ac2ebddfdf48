# Shared by play.sh, test.sh and playtest.sh, which set $root before they source it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# Lets the SDK run on a system without ICU, which the game does not use either.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

has_command() { command -v "$1" >/dev/null; }
has_library() { grep -qF "$1" <<<"${libraries:=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null)}"; }
has_gl_driver() { compgen -G '/usr/lib*/dri/*_dri.so' || compgen -G '/usr/lib/*/dri/*_dri.so' || has_library libGLX_nvidia; }
has_chinese_font() { [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ]; }

# Prints the Debian packages that the game needs and this system lacks.
missing_for_game() {
  has_library libGL.so.1 || echo libgl1
  has_gl_driver >/dev/null || echo libgl1-mesa-dri
  has_library libX11.so.6 || echo libx11-6
  has_library libXext.so.6 || echo libxext6
  has_library libXcursor.so.1 || echo libxcursor1
  has_library libXi.so.6 || echo libxi6
  has_library libXrandr.so.2 || echo libxrandr2
  has_library libpulse.so.0 || has_library libpipewire-0.3.so || has_library libasound.so.2 || echo libpulse0
  has_command fc-list || echo fontconfig
  has_chinese_font || echo fonts-noto-cjk
}

missing_for_tests() {
  missing_for_game
  has_command Xvfb || echo xvfb
  has_command xdotool || echo xdotool
  has_command strace || echo strace
}

# The tests also play the Windows build under Wine, which runs it with its 64-bit loader, whether or not the 32-bit one
# is there too.
has_wine64() { has_command wine64 || [ -x /usr/lib/wine/wine64 ]; }
missing_for_windows() {
  missing_for_tests
  has_command wine || echo wine
  has_wine64 || echo wine64
}

# Installs the packages that the given function prints. A failure is not fatal: the game says what it cannot do without.
install_packages() {
  [ "$(uname -s)" = Linux ] || return 0
  local packages as_root=()
  mapfile -t packages < <("$1")
  [ ${#packages[@]} -gt 0 ] || return 0

  if ! has_command apt-get; then
    echo "Please install your system's equivalents of these Debian packages: ${packages[*]}" >&2
    return 0
  fi

  echo "Installing ${packages[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${packages[@]}" >&2 ||
    echo "That failed. As root, run: apt-get install ${packages[*]}" >&2
}

require_dotnet() {
  if ! has_command dotnet || ! dotnet --list-sdks | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "The .NET 10 SDK is missing. Get it from https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
}

# run_project FOLDER ASSEMBLY [ARGUMENT...]: builds the project if a source has changed, and becomes its program.
run_project() {
  local project=$root/$1 program=$root/artifacts/bin/$2/release/$2.dll stamp=$root/artifacts/$2.built
  shift 2
  if [ ! -f "$program" ] || [ ! -f "$stamp" ] ||
    [ -n "$(find "$root/src" "$project" "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]; then
    require_dotnet
    echo "Building..." >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.next"
    dotnet build "$project" -c Release -v quiet -clp:NoSummary >&2
    mv "$stamp.next" "$stamp"
  fi

  # Under a limit on the size of files the runtime cannot map its code twice, and would end before the game could say
  # what is wrong.
  [ "$(ulimit -f)" = unlimited ] || export DOTNET_EnableWriteXorExecute=0
  exec dotnet "$program" "$@"
}
