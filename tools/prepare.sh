# Shared by ./play, ./test and ./workbench, which set $root. All it prints goes to standard error.

# By their Debian names: the Chinese font and its finder, OpenGL with a software fallback, and what a window needs.
GAME_PACKAGES=(fonts-wqy-microhei libfontconfig1 libgl1 libegl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
TEST_PACKAGES=(xvfb xauth xdotool x11-apps)

need_packages() {
  if ! command -v dpkg-query >/dev/null; then
    if [ "$(uname)" = Linux ] && ! fc-list :lang=zh 2>/dev/null | grep -q .; then
      echo "Redoubt needs your system's counterparts of these Debian packages: $*" >&2
    fi
    return
  fi

  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing the system packages that are missing: ${missing[*]}" >&2
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" -eq 0 ] || as_root=(sudo "${as_root[@]}")
  { "${as_root[@]}" apt-get update -qq && "${as_root[@]}" apt-get install -y -qq "${missing[@]}"; } >/dev/null ||
    echo "They could not be installed; going on without them." >&2
}

build() {
  if ! command -v dotnet >/dev/null; then
    echo "Redoubt needs the .NET 10 SDK, and there is no dotnet command." >&2
    exit 1
  fi

  [ -d "$root/artifacts" ] || echo "Building Redoubt. The first time takes a minute." >&2
  local output
  output=$(dotnet build "$root/$1" --configuration Release --nologo --verbosity quiet 2>&1) || {
    sort -u <<<"$output" >&2
    exit 1
  }
}
