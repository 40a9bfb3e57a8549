# Shared by ./run, ./test and ./dev.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
font_packages=(libfontconfig1 fontconfig fonts-comfortaa fonts-noto-core)
screen_packages=(xvfb xauth xdotool)

command -v dotnet >/dev/null || {
  echo "Barnstorm needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs whichever of the given Debian packages are missing, or says how to.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null; then
    echo "Could not install them. Run: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

# Builds a project or the solution, and shows the compiler's output only when that fails.
build() {
  local output
  mkdir -p "$root/artifacts"
  # Two copies started at once would write the same build files, so the second waits for the first.
  exec 8>"$root/artifacts/.build.lock"
  if command -v flock >/dev/null; then flock 8; fi
  output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || {
    echo "$output" >&2
    exit 1
  }
  exec 8>&-
}

# The path of a built program.
program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
