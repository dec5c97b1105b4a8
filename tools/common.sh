# Shared by ./play, ./test and ./playtest: installs what is missing, and builds when a source has changed.
# Everything here speaks on standard error, since standard output belongs to the program that runs afterwards.

set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each shared library that the window loads, with the Debian package that has it.
libraries=(
  libfontconfig.so.1:libfontconfig1
  libGL.so.1:libgl1
  libGLX_mesa.so.0:libglx-mesa0
  libX11.so.6:libx11-6
  libX11-xcb.so.1:libx11-xcb1
  libXcursor.so.1:libxcursor1
  libXext.so.6:libxext6
  libXfixes.so.3:libxfixes3
  libXi.so.6:libxi6
  libXrandr.so.2:libxrandr2
  libXss.so.1:libxss1
  libXtst.so.6:libxtst6
)

say() { echo "$*" >&2; }

has() { command -v "$1" >/dev/null; }

has_chinese_font() {
  compgen -G '/usr/share/fonts/*/noto/NotoSansCJK*' >/dev/null || { has fc-list && [[ -n $(fc-list :lang=zh-cn) ]]; }
}

# Names may be in any script. Without such fonts the game still runs, and shows boxes for the letters it lacks.
has_world_fonts() {
  compgen -G '/usr/share/fonts/*/noto/NotoSansDevanagari-*' >/dev/null || { has fc-list && [[ -n $(fc-list :lang=hi) ]]; }
}

# Prints the missing packages, one a line. With --screen, also those for a virtual screen.
missing_packages() {
  local known entry
  known=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
  for entry in "${libraries[@]}"; do
    [[ $known == *"${entry%:*} "* ]] || echo "${entry#*:}"
  done
  has_chinese_font || echo fonts-noto-cjk
  has_world_fonts || echo fonts-noto-core
  if [[ ${1-} == --screen ]]; then
    has Xvfb || echo xvfb
    has xauth || echo xauth
    has xdotool || echo xdotool
  fi
}

# A failure only warns: much runs without these packages, and the game itself says what it cannot do without.
install_missing() {
  [[ $OSTYPE == linux* ]] || return 0
  local packages apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300)
  mapfile -t packages < <(missing_packages "$@")
  ((${#packages[@]})) || return 0

  if ! has apt-get; then
    say "Please install your system's counterparts of these Debian packages: ${packages[*]}"
    return 0
  fi

  say "Installing missing system packages: ${packages[*]}"
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update >&2 </dev/null || true
  "${apt[@]}" install -y --no-install-recommends "${packages[@]}" >&2 </dev/null ||
    say "That failed. As root, run: apt-get install ${packages[*]}"
}

# Folders count as sources, so that deleting or renaming a file is noticed too.
changed_since() {
  local stamp=$1
  shift
  [[ -n $(cd "$root" && find "$@" Directory.* BannedSymbols.txt .editorconfig -newer "$stamp" -print -quit) ]]
}

# The machine's runtime identifier, for a program compiled ahead of time; empty where that is not worth doing.
native_target() {
  [[ $OSTYPE == linux* ]] || return 0
  case $(uname -m) in
    x86_64) echo linux-x64 ;;
    aarch64) echo linux-arm64 ;;
  esac
}

# build PROJECT_FOLDER ASSEMBLY SOURCE_FOLDER...: builds if need be, and leaves the assembly's path in $program.
# A program to be started (not the tests) is compiled ahead of time, which halves the time that it takes to show its first frame.
build() {
  local project=$1 assembly=$2 target="" command
  local stamp=$root/artifacts/$assembly.built
  shift 2
  [[ $assembly == *.Tests ]] || target=$(native_target)
  if [[ -n $target ]]; then
    program=$root/artifacts/run/$assembly/$assembly.dll
    command=(publish --runtime "$target" --self-contained false -p:PublishReadyToRun=true --output "$root/artifacts/run/$assembly")
  else
    program=$root/artifacts/bin/$assembly/release/$assembly.dll
    command=(build)
  fi
  if ! has dotnet; then
    say "Gambolia needs the .NET 10 SDK. Install it, so that 'dotnet' is on the PATH, and try again."
    exit 1
  fi

  mkdir -p "$root/artifacts"
  (
    # Commands started side by side take turns, and the later ones find the work done.
    ! has flock || flock 9
    if [[ ! -f $program || ! -f $stamp ]] || changed_since "$stamp" "$@"; then
      # The stamp bears the time at which the build began: a file saved meanwhile is built next time.
      touch "$stamp.new"
      # One build process: starting more costs more than it saves on so few projects.
      dotnet "${command[@]}" "$root/$project" --configuration Release --verbosity quiet -maxcpucount:1 >&2 </dev/null 9>&-
      mv "$stamp.new" "$stamp"
    fi
  ) 9>"$root/artifacts/build.lock"
}
