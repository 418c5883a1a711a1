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

  # One question for all of them: each asking on its own costs a tenth of a second before the game starts.
  local installed package missing=()
  installed=$(dpkg-query -W -f='${Package} ${Status}\n' "$@" 2>/dev/null | sed -n 's/ install ok installed$//p') || true
  for package in "$@"; do
    grep -qx "$package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing the system packages that are missing: ${missing[*]}" >&2
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" -eq 0 ] || as_root=(sudo "${as_root[@]}")
  { "${as_root[@]}" apt-get update -qq && "${as_root[@]}" apt-get install -y -qq "${missing[@]}"; } >/dev/null ||
    echo "They could not be installed; going on without them." >&2
}

# Builds a project. Given the program that the build makes, it skips the build while that program is up to date.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "Redoubt needs the .NET 10 SDK, and there is no dotnet command." >&2
    exit 1
  fi

  local project=$1 program=${2:-}
  local stamp="$root/artifacts/built/${project//\//-}" sdk
  sdk=$(sdk_in_use) || sdk=""
  if [ -n "$program" ] && is_up_to_date "$program" "$stamp" "$sdk"; then
    return
  fi

  [ -d "$root/artifacts" ] || echo "Building Redoubt. The first time takes a minute." >&2
  mkdir -p "$root/artifacts/built"
  # Made before the build, so that a file saved while the build reads it counts as a change next time.
  local started
  started=$(mktemp "$stamp.XXXXXX")
  echo "$sdk" >"$started"

  local output
  output=$(dotnet build "$root/$project" --configuration Release --nologo --verbosity quiet 2>&1) || {
    rm -f "$started"
    sort -u <<<"$output" >&2
    exit 1
  }
  mv -f "$started" "$stamp"
}

# What chooses the SDK that would build: the SDKs that this dotnet finds, and any global.json above the repository
# (one inside it is a file of the repository). Asking dotnet for its version would cost a tenth of a second.
sdk_in_use() {
  dotnet --list-sdks
  local folder=$root
  while [ -n "$folder" ]; do
    folder=${folder%/*}
    if [ -f "$folder/global.json" ]; then cat "$folder/global.json"; fi
  done
}

# Whether the program is there and its last good build was made by this SDK, with nothing in the repository outside
# artifacts/ written, renamed or deleted since. Folders count, for a file added to or taken from one changes it. The
# status time is compared, not the content time, which a copy can set back.
is_up_to_date() {
  local program=$1 stamp=$2 sdk=$3
  [ -f "$program" ] && [ -n "$sdk" ] && [ "$(cat "$stamp" 2>/dev/null)" = "$sdk" ] || return 1
  local changed
  changed=$(find "$root" \( -path "$root/artifacts" -o -path "$root/.git" \) -prune -o -cnewer "$stamp" -print -quit)
  [ -z "$changed" ]
}
