# Sourced by the repository's scripts: finds the repository, checks for the SDK and installs missing Debian packages.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(fonts-quicksand fonts-noto-cjk fonts-noto-color-emoji wordnet-base libfontconfig1 libx11-6 libxext6 openssl)
window_test_packages=(xvfb xauth xdotool openbox)

fail() {
  echo "$*" >&2
  exit 1
}

refresh_package_lists() {
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || echo "The package lists could not be refreshed; trying those at hand." >&2
}

install_missing() {
  if ! command -v dpkg-query >/dev/null; then
    echo "This is not Debian or Ubuntu: make sure that the equivalents of these are installed: $*" >&2
    return
  fi

  local package missing=() as_root=()
  for package; do
    [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  echo "Installing missing packages${as_root[*]:+ through sudo}: ${missing[*]}" >&2
  refresh_package_lists
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "These packages could not be installed: ${missing[*]}"
}

# Runs a dotnet command that builds, from the repository so that global.json holds, and shows its output only if it fails.
build_quietly() {
  local output
  output=$(cd "$root" && dotnet "$@" --verbosity quiet 2>&1) || fail "$output"
}

# Builds the game in Debug or Release and sets $game to the command that starts it.
build_game() {
  local folder=$root/artifacts/game/${1,,}
  echo "Building Torvalle ($1)..." >&2
  build_quietly publish src/Torvalle.Desktop --configuration "$1" --use-current-runtime \
    --artifacts-path "$root/artifacts/game" --output "$folder"
  game=(dotnet "$folder/torvalle.dll")
}

# .NET formats numbers and dates in each language through the system's ICU, whose package name carries its version, which
# differs from release to release: the one installed, else the newest that this system offers.
offered_icu() { apt-cache pkgnames libicu 2>/dev/null | grep -E '^libicu[0-9]+$' | sort -V | tail -n 1; }

icu_package() {
  local named
  command -v dpkg-query >/dev/null || { echo libicu && return; }
  named=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' 'libicu[0-9]*' 2>/dev/null |
    awk '$1 == "installed" && $2 ~ /^libicu[0-9]+$/ { print $2 }' | sort -V | tail -n 1)
  [[ -n $named ]] || named=$(offered_icu)
  [[ -n $named ]] || { refresh_package_lists && named=$(offered_icu); }
  echo "${named:-libicu}"
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, and dotnet is not on the PATH."
play_packages+=("$(icu_package)")
install_missing "${play_packages[@]}"
